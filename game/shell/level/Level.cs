namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>One level of a mode: its number, its configuration and the area it is played in.</summary>
public sealed record Level(int LevelNumber, LevelConfig Config, TemplateArea Area)
{
    public bool Skipped { get; set; }
}
