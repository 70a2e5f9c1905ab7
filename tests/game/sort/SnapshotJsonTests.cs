/*
 * Compares two ways of writing level snapshots: the save parser of the game and a plain Json.NET
 * serializer with the game's settings, which serves as the yardstick. The states come from real
 * play, from shipped levels and from Oddities, and are compared in both directions, as text and as
 * tokens. Two further tests check that a finished save is cut off from the live list, and that
 * serializers with other settings get the general form too.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.Sorting;

/// <summary>That the hand-written snapshots read and write the very text that the general serializer gives them.</summary>
public sealed class SnapshotJsonTests
{
    /// <summary>
    /// Both the yardstick and the game must know the same types, since type names in the JSON are
    /// resolved through this catalog.
    /// </summary>
    private static TypeCatalog GameTypes => TypeCatalog.Of(GameModules.All.Select(module => module.Assembly));

    // What play never makes but a record may hold: missing parts, nulls among the bottles, extremes, text to escape.
    private static List<LevelContent> Oddities =>
    [
        new(),
        new() { LvlId = "", Lvl = int.MinValue, Gl = null!, Em = int.MaxValue, H = [] },
        new() { LvlId = "\"Ünïcode\"\n\\", Gl = [null!, new() { Col = null! }, new()], H = [-1, 0, 7] },
        new() { Pa = new() },
        new() { Pa = new() { Tim = new() { En = 3, Sec = -5 }, Hi = new() { En = 1 } } },
        new BossLevelContent { LvlId = "Boss", Lvl = 2, Gl = [new() { Col = [1, -1] }], Pa = LevelParameters.Unlimited() },
    ];

    [Fact]
    public void SnapshotsOfPlayAndEveryShippedLevelAreSavedAsBeforeAndReadBackTheSame()
    {
        using var game = TestGame.Start(at: SortLevel(16));
        // The solution is taken before the first pour and kept as a list, so the same three moves
        // can be replayed after the restart.
        var solution = game.Solution().ToList();
        solution.Take(3).ToList().ForEach(move => game.Pour(move.From, move.To));
        game.Tap<UndoView>();
        game.Settle();
        game.Tap<RestartButton>();
        game.Settle();
        solution.Take(3).ToList().ForEach(move => game.Pour(move.From, move.To));
        var played = game.Get<SortLevelModel>().LevelStates;
        var configs = game.Get<ZorvatConfigs>();
        var bosses = game.Get<IBossLevelLoadingService>();
        List<LevelContent> states =
        [
            .. played,
            .. configs.LevelsBlocks.Concat(configs.ChangedLevelsBlocks).SelectMany(block => block.Levels),
            .. game.Get<ChallengesConfigs>().ChallengesLevels.Levels.Select(challenge => challenge.LevelContent),
            .. game.Get<BossLevelsConfig>().Order.Levels.MainLevelsOrder.Select((_, index) => bosses.LoadModelForLevel(index + 1)),
            .. Oddities,
        ];
        // Four states are the start and three pours. The undo and the pours before the restart
        // have left nothing in the list.
        Assert.Equal(4, played.Count);
        // This check and the next make sure that the played states really hold hidden cubes and a
        // position other than zero; without them the comparison would not touch those members.
        Assert.Contains(played, state => state.Gl.Exists(glass => glass.Hidden.Contains(true)));
        Assert.Contains(played, state => state.Gl.Exists(glass => glass.Position > 0));

        var parser = game.Get<ISaveParser>();
        var saved = parser.ToJson(new SaveModel(SerializationHeader.Now(), [new SortSave { LevelStates = states }]));
        var general = JsonSerializer.Create(RecordJson.Settings(GameTypes));
        var before = JToken.FromObject(states, general);

        AssertSameTokens(before, saved["SortSave"]!["LevelStates"]!);
        // A BossLevelContent in a list of LevelContent needs its type name written. If no "$type"
        // appeared, the comparison would say nothing about that case.
        Assert.Contains("$type", before.ToString(Formatting.None), StringComparison.Ordinal);

        // A record reads back as it was, but that a missing list reads as an empty one, as it always has.
        var readBack = parser.FromJson(saved)!.Get<SortSave>().LevelStates;
        // The yardstick reads its own text back, so the two readers can be compared on the
        // oddities too, where neither has to return the exact input.
        var readBefore = before.ToObject<List<LevelContent>>(general)!;
        // Without the type name a boss level would come back as a plain LevelContent, which a
        // comparison of values might not show clearly.
        Assert.Equal(states.Select(state => state.GetType()), readBack.Select(state => state.GetType()));
        AssertSameTokens(JToken.FromObject(readBefore, general), JToken.FromObject(readBack, general));
        var real = states.Count - Oddities.Count;
        // States from play and from shipped levels must survive unchanged, so they are held
        // against the originals and not against the other reader.
        AssertSameTokens(JToken.FromObject(states[..real], general), JToken.FromObject(readBack[..real], general));
    }

    [Fact]
    public void A_save_keeps_the_snapshots_as_they_were_when_it_was_made()
    {
        using var game = TestGame.Start(at: SortLevel(16));
        var move = game.Solution().First();
        game.Pour(move.From, move.To);
        var live = game.Get<SortLevelModel>().LevelStates;
        // The save is made while the list holds two states, the start and one pour. Its text is
        // taken before the live list is touched.
        var save = game.Get<SortSaver>().Serialize();
        var general = JsonSerializer.Create(RecordJson.Settings(GameTypes));
        var before = JToken.FromObject(save, general).ToString(Formatting.None);

        // What a restart of a level with hidden cubes does to its first snapshot, and the next pour.
        live[^1].Gl = [];
        live.Add(new() { Lvl = 99 });

        // The added state would show in the count if the list were shared, and the emptied Gl
        // would show in the text if the states in it were.
        Assert.Equal(2, save.LevelStates.Count);
        Assert.Equal(before, JToken.FromObject(save, general).ToString(Formatting.None));
    }

    /// <summary>
    /// Each row changes how nulls, default values or type names are written. With
    /// TypeNameHandling.None the boss level carries no "$type", and with Objects every object does,
    /// so a writer with one fixed form could not satisfy all four rows.
    /// </summary>
    [Theory]
    [InlineData(NullValueHandling.Ignore, DefaultValueHandling.Include, TypeNameHandling.Auto)]
    [InlineData(NullValueHandling.Include, DefaultValueHandling.Include, TypeNameHandling.None)]
    [InlineData(NullValueHandling.Ignore, DefaultValueHandling.Ignore, TypeNameHandling.Auto)]
    [InlineData(NullValueHandling.Include, DefaultValueHandling.Include, TypeNameHandling.Objects)]
    public void ASerializerSetUpOtherwiseStillGetsTheGeneralText(
        NullValueHandling nulls, DefaultValueHandling defaults, TypeNameHandling names)
    {
        var settings = RecordJson.Settings(GameTypes);
        (settings.NullValueHandling, settings.DefaultValueHandling, settings.TypeNameHandling) = (nulls, defaults, names);
        var serializer = JsonSerializer.Create(settings);
        // The getter builds new objects on each call, so the list is kept and both sides write the
        // same one.
        var states = Oddities;

        // The left side reaches the states through the property of SortSave, the right side as a
        // bare list; the property must not change their form.
        var saved = JToken.FromObject(new SortSave { LevelStates = states }, serializer)["LevelStates"]!;
        AssertSameTokens(JToken.FromObject(states, serializer), saved);
    }

    /// <summary>
    /// Text comes first because its difference is easy to read. Tokens then catch what text hides:
    /// a number held as int and the same number held as long print alike.
    /// </summary>
    private static void AssertSameTokens(JToken expected, JToken actual)
    {
        Assert.Equal(expected.ToString(Formatting.None), actual.ToString(Formatting.None));
        Assert.Equal(Tokens(expected), Tokens(actual));
    }

    /// <summary>
    /// Flattens the tree in reading order. Brackets and braces count as tokens too, with a null
    /// value, so the structure is compared along with the content.
    /// </summary>
    private static List<(JsonToken, object?, Type?)> Tokens(JToken json)
    {
        using var reader = new JTokenReader(json);
        List<(JsonToken, object?, Type?)> tokens = [];
        while (reader.Read()) tokens.Add((reader.TokenType, reader.Value, reader.ValueType));
        return tokens;
    }
}
