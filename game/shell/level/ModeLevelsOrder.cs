namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The level ids of one mode: first its tutorial levels, then the rest.</summary>
public sealed class ModeLevelsOrder
{
    public List<string> TutorialLevelsOrder { get; set; } = [];
    public List<string> MainLevelsOrder { get; set; } = [];
}
