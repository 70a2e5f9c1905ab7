using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>One sort level, boss level or challenge; also a snapshot of the bottles during play.</summary>
/// <remarks>The short properties are the stored ones; the long ones are their readable aliases.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public class LevelContent : IPostProcessable
{
    [JsonProperty("lvlId")] public string? LvlId { get; set; }
    [JsonProperty("lvl")] public int Lvl { get; set; }
    [JsonProperty("gl")] public List<Glass> Gl { get; set; } = [];
    [JsonProperty("em")] public int Em { get; set; }
    [JsonProperty("pa")] public LevelParameters? Pa { get; set; }
    [JsonProperty("h")] public List<int>? H { get; set; }

    public int Level { get => Lvl; set => Lvl = value; }
    public List<Glass> Glasses { get => Gl; set => Gl = value; }
    public int EmptyGlassesAmount { get => Em; set => Em = value; }
    public List<int>? HintColors { get => H; set => H = value; }

    public LevelParameters Parameters
    {
        get => Pa ?? throw new InvalidDataException($"Level \"{LvlId}\" has no parameters.");
        set => Pa = value;
    }

    public bool IsLimitedByTime() => Parameters.Time.IsEnabled;

    public bool IsLimitedByMoves() => Parameters.Moves.IsEnabled;

    public bool TryGetTimeLimitAmount(out int limit)
    {
        limit = IsLimitedByTime() ? Parameters.Time.Seconds : -1;
        return IsLimitedByTime();
    }

    public bool TryGetMovesLimitAmount(out int limit)
    {
        limit = IsLimitedByMoves() ? Parameters.Moves.Quantity : -1;
        return IsLimitedByMoves();
    }

    /// <summary>A level from a config is one that can start and be played: it has bottles of known colours and its limits.</summary>
    /// <remarks>Only a config's value is checked so; a snapshot in a save is read as it was written.</remarks>
    public void PostProcess()
    {
        ConfigCheck.NotEmpty(Gl);
        ConfigCheck.NotBelowZero(Em);
        foreach (var colour in Gl.SelectMany(glass => glass.Col).Where(colour => colour != Glass.EmptySlot))
        {
            if (colour is < 0 or >= Glass.Colours)
            {
                var known = $"the game has colours 0 to {Glass.Colours - 1}";
                throw new InvalidDataException($"Level \"{LvlId}\" holds a colour {colour}, and {known}");
            }
        }

        ConfigCheck.NotBelowZero(Parameters.Time.Sec);
        ConfigCheck.NotBelowZero(Parameters.Moves.Qu);
        _ = Parameters.Hidden;
    }

    /// <summary>A copy of the same class that no later change to this one reaches, as long as its bottles and limits are
    /// replaced rather than changed, as they are in a snapshot.</summary>
    public LevelContent CopySnapshot()
    {
        var copy = (LevelContent)MemberwiseClone();
        copy.Gl = Gl?.ToList()!;
        copy.H = H?.ToList();
        return copy;
    }

    public LevelContent Clone() => new()
    {
        LvlId = LvlId,
        Lvl = Lvl,
        Gl = Gl.ConvertAll(glass => glass.Clone()),
        Em = Em,
        Pa = Parameters.Clone(),
        H = H?.ToList(),
    };
}
