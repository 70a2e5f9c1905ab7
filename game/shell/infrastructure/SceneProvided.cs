namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A view that registers itself, under a contract, when it starts.</summary>
public abstract class SceneProvided<TView, TContract> : Component where TView : SceneProvided<TView, TContract>, TContract
{
    [Inject] private IRegistry<TContract> Registry { get; set; } = null!;

    protected override void OnStart() => Registry.Registry((TView)this);
}

/// <summary>A view that registers itself, under its own class, when it starts.</summary>
public abstract class SceneProvided<T> : SceneProvided<T, T> where T : SceneProvided<T>;
