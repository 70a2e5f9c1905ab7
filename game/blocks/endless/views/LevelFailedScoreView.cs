namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Writes the score that a lost game ended with into its object's text.</summary>
public sealed class LevelFailedScoreView : Component
{
    [Inject] private ScoreController ScoreController { get; set; } = null!;

    protected override void OnStart() => Get<Text>().Value = $"{ScoreController.LastScore}";
}
