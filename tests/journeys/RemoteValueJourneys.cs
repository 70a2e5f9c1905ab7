using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.Journeys;

public sealed partial class RemoteValueJourneys
{
    // What the records hold on the shipped values alone, for a player at the second sort level.
    private static readonly Lazy<(string Configs, int Coins)> Shipped = new(() =>
    {
        using var game = TestGame.Start(at: SortLevel(2));
        return (ConfigsOf(game), game.Coins);
    });

    // The keys that are read together, as one list, under what they start with.
    private static readonly string[] Families = ["SortLevels_", "level_", "puzzle_"];

    /// <summary>Values that read well as JSON but that no game could play by; each is refused as an unreadable one is.</summary>
    public static TheoryData<string, string, string> Senseless => new()
    {
        { "sort_levels_order", """{"BlockSort":{"TutorialLevelsOrder":[],"MainLevelsOrder":[]}}""", "empty" },
        {
            "sort_levels_order", """{"BlockSort":{"TutorialLevelsOrder":["Level_0001"],"MainLevelsOrder":["Level_9999999"]}}""",
            "Level_9999999"
        },
        { "sort_levels_order", """{"BlockSort":{"TutorialLevelsOrder":["Nope"],"MainLevelsOrder":["Level_0003"]}}""", "Nope" },
        { "shop", PriceRule().Replace(File.ReadAllText(ShippedConfig("shop")), "\"Price\": -100"), "-100" },
        { "wallet_defaults", """{"currencies":{"Coin":-100}}""", "-100" },
        { "additionalBottle", """{"InitialAdditionalBottlesCount":-5}""", "-5" },
        { "coin_rewards", """[{"Source":"LevelCompletion","MinReward":-100,"MaxReward":-100}]""", "-100" },
        { "giftbox_money", """{"MinAmount":60,"MaxAmount":-30}""", "60" },
        { "levels_order", TestData.Patch("levels_order", """{"BlockPallox":{"MainLevelsOrder":["Nope"]}}""").Text, "Nope" },
        { "ulvar_levels_order", """{"Zorvat":{"TutorialLevelsOrder":["heart"],"MainLevelsOrder":[]}}""", "empty" },
        { "boss_levels_order", """{"Levels":{"MainLevelsOrder":["Boss_Nope"]}}""", "Boss_Nope" },
        { "jigsaw_puzzle_order", """{"PuzzlesOrder":[]}""", "empty" },
        { "boss_level_reward", TestData.Patch("boss_level_reward", """{"Coins":-50}""").Text, "-50" },
        { "score_system", TestData.Patch("score_system", """{"SortPointsPerBlock":-10}""").Text, "-10" },
        { "giftbox_system", """{"GiftChances":{"SortUndo":-1,"Money":3}}""", "SortUndo" },
        { "roulette_gifts", """{"GiftsList":[{"GiftType":"Coins","Value":-25}]}""", "-25" },
        {
            "sort_additional_coins_reward",
            TestData.Patch("sort_additional_coins_reward", """{"FixedAmountConfig":{"LevelsToShowFromTo":[{"From":40,"To":30}]}}""").Text,
            "40"
        },

        // A family of blocks that lacks a level its shipped order names.
        { "SortLevels_01", """[{"Levels":[]}]""", "\"sort_levels_order\" names a sort level \"Level_0001\"" },
        { "level_sort", "[]", "\"levels_order\" names a level configuration \"Level_Sort\"" },
        { "puzzle_camp", "[]", "\"jigsaw_puzzle_order\" names a puzzle \"camp\"" },

        // A list that the value leaves out is played as the empty list it defaults to.
        { "sort_levels_order", "{}", "The MainLevelsOrder of BlockSort is empty" },
        { "sort_levels_order", """{"CyclingEnabled":true}""", "The MainLevelsOrder of BlockSort is empty" },
        { "levels_order", "{}", "The MainLevelsOrder of Zorvat is empty" },
        { "levels_order", ShippedWithout("levels_order", "BlockRemsy"), "The MainLevelsOrder of BlockRemsy is empty" },
        { "ulvar_levels_order", "{}", "The MainLevelsOrder of Zorvat is empty" },
        { "boss_levels_order", "{}", "The MainLevelsOrder of Levels is empty" },
        { "boss_levels_order", """{"Levels":{"TutorialLevelsOrder":["Boss_0001"]}}""", "The MainLevelsOrder of Levels is empty" },
        { "levels_order", TestData.Patch("levels_order", """{"CyclingStartNumber":2}""").Text, "CyclingStartNumber is 2, outside 1 to 1" },
        {
            "levels_order", TestData.Patch("levels_order", """{"RandomEnabled":true,"RandomStartNumber":0}""").Text,
            "RandomStartNumber is 0, outside 1 to 1"
        },

        // Numbers that read well as JSON but do not fit their fields.
        { "shop", PriceRule().Replace(File.ReadAllText(ShippedConfig("shop")), "\"Price\": 2147483648"), "2147483648, which does not fit" },
        { "additionalBottle", """{"InitialAdditionalBottlesCount":1e308}""", "Count is 1E+308, which does not fit" },
        { "undo", """{"InitialUndoCount":NaN}""", "InitialUndoCount is NaN, which is not a finite number" },
        { "undo", """{"UndoPerAd":Infinity}""", "UndoPerAd is Infinity, which is not a finite number" },
        { "colorHint", """{"FreeAmount":0.5}""", "FreeAmount is 0.5, which is not a whole number" },
        { "colorHint", """{"FreeAmount":2.7}""", "FreeAmount is 2.7, which is not a whole number" },
        { "colorHint", """{"FreeAmount":true}""", "FreeAmount is true, which is not a number" },
        { "roulette_gifts", """{"GiftsList":[{"GiftType":"Coins","Value":1e308}]}""", "GiftsList[0].Value is 1E+308, which does not fit" },
        { "check_connection", """{"DelayBeforeWaitTimeWindow":-Infinity}""", "is -Infinity, which is not a finite number" },

        // What a purchase or a step of the ladder gives, and what a step costs.
        { "iap_products", ShippedWith("iap_products", "\"Count\": 1000", "\"Count\": -1000"), "Count is -1000" },
        { "proposals_ladders", ShippedWith("proposals_ladders", "\"Price\": 100", "\"Price\": -100"), "Price is -100" },
        { "proposals_ladders", ShippedWith("proposals_ladders", "\"Count\": 50", "\"Count\": -50"), "Count is -50" },
    };

    [Theory]
    [MemberData(nameof(Senseless))]
    public void AValueThatMakesNoSenseIsRefusedInOneLineAndTheShippedOneIsPlayedAndNotKept(string key, string value, string why)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(2),
            RemoteConfig = JsonConvert.SerializeObject(new Dictionary<string, string> { [key] = value }),
        });

        var named = Families.FirstOrDefault(family => key.StartsWith(family, StringComparison.Ordinal)) ?? key;
        var refusal = Assert.Single(game.TakeErrors());
        Assert.Null(refusal.Exception);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.All(["remote-config.json", $"\"{named}\"", why], part => Assert.Contains(part, refusal.Message));
        Assert.Equal((2, "Level_0002"), (game.Levels.CurrentSortLevelNumber, game.Levels.LevelContent.LvlId));
        Assert.Equal(Shipped.Value, (ConfigsOf(game), game.Coins));
        Background.Finish();
        Assert.Null(CacheFile(game)["configs"]![named]);
    }

    [Theory]
    [InlineData("noise", "")]
    [InlineData("cut", "")]
    [InlineData("[]", "")]
    [InlineData("""{"additionalBottle":"seven"}""", "\"additionalBottle\"")]
    [InlineData("""{"coin_rewards":{"Source":"LevelCompletion"}}""", "\"coin_rewards\"")]
    [InlineData("""{"undo":"{\"InitialUndoCount\":1}_meta:{\"type\":\"every_time\" "}""", "\"undo\"")]
    public void AFileOrValueThatCannotBeReadIsToldInOneSentenceWithoutItsBytes(string text, string key)
    {
        var file = text switch
        {
            "noise" => [.. Enumerable.Range(0, 64).Select(i => (byte)(i * 37 + 11))],
            "cut" => Encoding.UTF8.GetBytes("""{"additionalBottle":{"InitialAdditionalBottlesCount":"""),
            _ => Encoding.UTF8.GetBytes(text),
        };
        using var game = TestGame.Launch(new GameSetup { At = SortLevel(2) });
        File.WriteAllBytes(game.Folder.File("remote-config.json"), file);
        game.Restart();

        var told = Assert.Single(game.TakeErrors());
        Assert.Null(told.Exception);
        Assert.Matches("^[ -~]+$", told.Message);
        Assert.All(["remote-config.json", key], part => Assert.Contains(part, told.Message));
        Assert.Equal(Shipped.Value, (ConfigsOf(game), game.Coins));
    }

    private static string ConfigsOf(TestGame game) =>
        string.Join('\n', game.Get<IConfigurableProvider>().Configurables.Select(record => JsonConvert.SerializeObject(record)));

    private static string ShippedWith(string key, string shipped, string instead)
    {
        var text = File.ReadAllText(ShippedConfig(key));
        Assert.Contains(shipped, text);
        return text.Replace(shipped, instead);
    }

    private static string ShippedWithout(string key, string member)
    {
        var shipped = JObject.Parse(File.ReadAllText(ShippedConfig(key)));
        Assert.True(shipped.Remove(member));
        return shipped.ToString();
    }

    private static string ShippedConfig(string key) => Directory
        .EnumerateFiles(Path.Combine(TestRuntime.ShippedResources, "Configs"), key + ".json", SearchOption.AllDirectories).Single();

    private static JObject CacheFile(TestGame game) =>
        JObject.Parse(Encoding.Unicode.GetString(File.ReadAllBytes(game.Folder.File("cache.dat"))));

    [GeneratedRegex("\"Price\": \\d+")]
    private static partial Regex PriceRule();
}
