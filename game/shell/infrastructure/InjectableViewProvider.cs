namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A view that registers itself when it wakes.</summary>
public abstract class InjectableViewProvider<T> : Component where T : InjectableViewProvider<T>
{
    [Inject] private IRegistry<T> Registry { get; set; } = null!;

    protected override void OnWake() => Registry.Registry((T)this);
}
