namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Starts the level of an endless scene once the scene is up.</summary>
public sealed class EndlessLevelStarter : Component
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    protected override void OnStart() => this.ExecuteInNextFrame(SignalBus.Fire<LevelStarting>);
}
