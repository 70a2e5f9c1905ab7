namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Counts its object's text up to the running score.</summary>
public sealed class ScoreView : SignalView
{
    private int score;
    private float shown;

    [Inject] private ScoreController ScoreController { get; set; } = null!;
    [Inject] private ProgressSettingsData ProgressSettings { get; set; } = null!;

    protected override void OnStart()
    {
        // The score is zeroed then, but the final one stays up behind the result.
        On<LevelEnded>(() => Enabled = false);
        Show(score = ScoreController.Score);
    }

    protected override void OnUpdate()
    {
        if (ScoreController.Score == score) return;
        score = ScoreController.Score;
        this.KillTweens();
        Tween.Value(shown, score, ProgressSettings.ScoreCounterTime, Show).Eased(ProgressSettings.ScoreCounterEase).TiedTo(this);
    }

    private void Show(float value) => Get<Text>().Value = $"{MathF.Round(shown = value)}";
}
