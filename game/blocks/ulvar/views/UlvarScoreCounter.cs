namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Writes the points that float over a piece when its figure is complete.</summary>
public sealed class UlvarScoreCounter : Component
{
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    public required Text Text { get; init; }

    public void SetupText() => Text.Value = $"+{Configs.ScoreSystemConfig.UlvarPointsPerBlock * Get<Figure>().Cubes.Count}";
}
