namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Sets off confetti around a finished picture.</summary>
public sealed class JigsawConfettiSpawner : SignalView
{
    public required IReadOnlyList<SceneObject> ParticlesPositions { get; init; }

    /// <summary>A burst that plays and removes itself.</summary>
    public required Template ParticleTemplate { get; init; }

    [Inject] private ZorvatGameSounds Sounds { get; set; } = null!;

    protected override void OnStart() => On<ShowJigsawConfetti>(() =>
    {
        Sounds.LevelCompleting();
        foreach (var place in ParticlesPositions) ParticleTemplate.Instantiate(place);
    });
}
