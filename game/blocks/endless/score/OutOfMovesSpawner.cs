namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Says over the middle of a lost board that nothing fits.</summary>
public sealed class OutOfMovesSpawner : Component
{
    [Inject] private IEffectsProvider EffectsProvider { get; set; } = null!;

    public required Template TextEffect { get; init; }

    public void PlayEffect() => TextEffect.Instantiate(Object).Position = new Vector3(Camera.Main.WorldToScreen(Vector3.Zero), 0);

    protected override void OnStart() => EffectsProvider.OutOfMovesSpawner = this;
}
