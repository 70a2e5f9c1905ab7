namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The templates that a figure is built from.</summary>
public sealed class GatheredFigureElementsContainer : SettingsAsset
{
    public const string Folder = "LevelGeneration/Ulvar";

    /// <summary>By piece number.</summary>
    public required List<Template> BasicCubes { get; init; }
    public required Template BasicGatheredFigure { get; init; }
    public required Template BasicFigure { get; init; }
    public required Template GridRoot { get; init; }
    public required Template GridCube { get; init; }
    public float GridYOffset { get; init; }
    public required Template HologramCube { get; init; }

    /// <summary>Multiplies a cube's colour to give its hologram's.</summary>
    public Color HologramMaterial { get; init; }

    public Template CubeForId(int id) => BasicCubes.ElementAtOrDefault(id) ?? Chance.Pick(BasicCubes);
}
