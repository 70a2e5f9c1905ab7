using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The three limits of a level, all of which a playable record must have.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LevelParameters
{
    [JsonProperty("tim")] public TimeLimit? Tim { get; set; }
    [JsonProperty("mov")] public MovesLimit? Mov { get; set; }
    [JsonProperty("hi")] public HiddenLimit? Hi { get; set; }

    public TimeLimit Time { get => Tim ?? throw Missing("tim"); set => Tim = value; }
    public MovesLimit Moves { get => Mov ?? throw Missing("mov"); set => Mov = value; }
    public HiddenLimit Hidden { get => Hi ?? throw Missing("hi"); set => Hi = value; }

    public static LevelParameters Unlimited() => new() { Tim = new(), Mov = new(), Hi = new() };

    public LevelParameters Clone() => new()
    {
        Tim = new() { IsEnabled = Time.IsEnabled, Sec = Time.Sec },
        Mov = new() { IsEnabled = Moves.IsEnabled, Qu = Moves.Qu },
        Hi = new() { IsEnabled = Hidden.IsEnabled },
    };

    private static InvalidDataException Missing(string key) => new($"The level's parameters lack \"{key}\".");
}

/// <summary>A rule that a level switches on with the value 1, and with no other.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class LevelRule
{
    [JsonProperty("en")] public int En { get; set; }

    public bool IsEnabled { get => En == 1; set => En = value ? 1 : 0; }
}

/// <summary>The seconds that a level allows.</summary>
public sealed class TimeLimit : LevelRule
{
    [JsonProperty("sec")] public int Sec { get; set; }

    public int Seconds { get => Sec; set => Sec = value; }
}

/// <summary>The moves that a level allows.</summary>
public sealed class MovesLimit : LevelRule
{
    [JsonProperty("qu")] public int Qu { get; set; }

    public int Quantity { get => Qu; set => Qu = value; }
}

/// <summary>Whether a level starts with its lower cubes face down.</summary>
public sealed class HiddenLimit : LevelRule;
