namespace OnvaleGames.Shared.Ui.Components;

/// <summary>Opens one more window on the local root at every click of its object's button.</summary>
public abstract class WindowOpener<T> : Component where T : Window
{
    [Inject] protected UiBuilder UiBuilder { get; private set; } = null!;

    public virtual IWindowOptions? Options { get; init; }

    protected override void OnStart() => Get<Button>().Clicked += () => UiBuilder.CreateWindow<T>(UiRootType.Local, Options);
}
