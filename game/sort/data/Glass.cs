using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>One bottle as data: a colour id or <see cref="EmptySlot"/> for each slot, from the bottom.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Glass
{
    public const int EmptySlot = -1;

    /// <summary>The colours that every ball skin and the boss's cubes have a picture for.</summary>
    public const int Colours = 12;

    [JsonProperty("col")] public int[] Col { get; set; } = [];

    public int[] Colors { get => Col; set => Col = value; }

    /// <summary>In a snapshot, the bottle's index in the level.</summary>
    public int Position { get; set; }

    /// <summary>In a snapshot, whether each cube lies face down, from the bottom.</summary>
    public bool[] Hidden { get; set; } = [];

    public Glass Clone() => new() { Col = [.. Col] };
}
