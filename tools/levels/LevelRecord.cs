using System.Text.Json.Serialization;

namespace Zorvat.Tools;

/// <summary>A sort level as it is stored, for standard levels, boss levels and challenges alike.</summary>
public sealed record LevelRecord(
    [property: JsonPropertyName("lvlId")] string Id,
    [property: JsonPropertyName("lvl")] int Number,
    [property: JsonPropertyName("gl")] BottleRecord[] Bottles,
    [property: JsonPropertyName("em")] int EmptyBottles,
    [property: JsonPropertyName("pa")] LimitsRecord Limits,
    [property: JsonPropertyName("h")] int[]? HintColors = null)
{
    public static LevelRecord Of(string kind, int number, IEnumerable<int[]> bottles, int emptyBottles) =>
        new($"{kind}_{number:0000}", number, [.. bottles.Select(slots => new BottleRecord(slots))], emptyBottles, LimitsRecord.None);

    /// <summary>Shuffles one stack of each colour into full bottles, none of them complete or a cube short of it.</summary>
    public static LevelRecord Deal(string kind, int number, int[] colors, int capacity, int emptyBottles, Random random)
    {
        var cubes = colors.SelectMany(color => Enumerable.Repeat(color, capacity)).ToArray();
        do
        {
            random.Shuffle(cubes);
        }
        while (cubes.Chunk(capacity).Any(bottle => bottle[..^1].All(color => color == bottle[0])));
        return Of(kind, number, cubes.Chunk(capacity), emptyBottles);
    }

    public SortPosition Opening(bool anyColor = false)
    {
        var empty = Enumerable.Repeat(-1, Bottles[0].Slots.Length).ToArray();
        return new SortPosition([.. Bottles.Select(bottle => bottle.Slots), .. Enumerable.Repeat(empty, EmptyBottles)], anyColor);
    }

    public LevelRecord WithMoves(int moves) => this with { Limits = Limits with { Moves = new LimitRecord(1, Moves: moves) } };

    public LevelRecord WithSeconds(int seconds) => this with { Limits = Limits with { Time = new LimitRecord(1, Seconds: seconds) } };

    public LevelRecord WithHiddenCubes() => this with { Limits = Limits with { Hidden = new LimitRecord(1) } };
}

/// <summary>A bottle's slots from the bottom, -1 for an empty one.</summary>
public sealed record BottleRecord([property: JsonPropertyName("col")] int[] Slots);

/// <summary>The three limits of a level.</summary>
public sealed record LimitsRecord(
    [property: JsonPropertyName("tim")] LimitRecord Time,
    [property: JsonPropertyName("mov")] LimitRecord Moves,
    [property: JsonPropertyName("hi")] LimitRecord Hidden)
{
    public static LimitsRecord None { get; } = new(new LimitRecord(0, Seconds: 0), new LimitRecord(0, Moves: 0), new LimitRecord(0));
}

/// <summary>One limit: its switch, and its amount where it has one.</summary>
public sealed record LimitRecord(
    [property: JsonPropertyName("en")] int Enabled,
    [property: JsonPropertyName("sec")] int? Seconds = null,
    [property: JsonPropertyName("qu")] int? Moves = null);

/// <summary>One stored block of standard levels.</summary>
public sealed record BlockRecord(LevelRecord[] Levels);

/// <summary>A challenge and the standard level that unlocks it.</summary>
public sealed record ChallengeRecord(
    [property: JsonPropertyName("challengeId")] string Id,
    [property: JsonPropertyName("levelContent")] LevelRecord Level,
    [property: JsonPropertyName("openRule")] OpenRuleRecord OpenRule);

/// <summary>The standard level whose completion unlocks a challenge.</summary>
public sealed record OpenRuleRecord([property: JsonPropertyName("targetLevel")] int TargetLevel);
