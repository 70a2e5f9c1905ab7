namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Makes its level scene the active one, and announces it a frame later.</summary>
public sealed class GameSceneChecker : Component
{
    public required string SceneName { get; init; }

    [Inject] private SignalBus SignalBus { get; set; } = null!;

    protected override void OnStart()
    {
        Scenes.Active = Scenes.Named(SceneName) ?? throw new InvalidOperationException($"The scene \"{SceneName}\" is not loaded.");
        Wait.NextFrame().While(this).Then(SignalBus.Fire<GameSceneLoaded>);
    }
}
