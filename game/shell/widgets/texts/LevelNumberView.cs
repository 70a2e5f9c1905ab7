namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Writes the current level's number into its object's text.</summary>
public sealed class LevelNumberView : Component
{
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    protected override void OnStart() => Get<Text>().Value = $"-level {LevelProvider.CurrentLevelNumber}-";
}
