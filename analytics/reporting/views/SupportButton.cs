namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>Tells a support button with which options its window opens.</summary>
public interface IWindowOptionsProvider
{
    IWindowOptions Options { get; }
}

/// <summary>A button that leaves its window for a support window.</summary>
public abstract class SupportButton<TWindowOptionsProvider> : Component where TWindowOptionsProvider : class, IWindowOptionsProvider
{
    public required Window CurrentWindow { get; init; }

    [Inject] protected UiBuilder UiBuilder { get; private set; } = null!;
    [Inject] private TWindowOptionsProvider WindowOptionsProvider { get; set; } = null!;

    protected override void OnStart() => Get<Button>().Clicked += () => OpenSupportWindow(WindowOptionsProvider.Options);

    protected virtual void OpenSupportWindow(IWindowOptions windowOptions) => CurrentWindow.Close();
}
