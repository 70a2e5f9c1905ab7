namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Keeps its object's text at the best score of the current endless mode.</summary>
public sealed class BestScoreView : Component
{
    private int? shown;

    [Inject] private ScoreController ScoreController { get; set; } = null!;

    protected override void OnStart() => OnUpdate();

    protected override void OnUpdate()
    {
        if (shown != ScoreController.BestScore) Get<Text>().Value = $"{shown = ScoreController.BestScore}";
    }
}
