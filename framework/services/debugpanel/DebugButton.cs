namespace Corvane.DebugPanel;

/// <summary>The button that would open the debug panel; it removes itself in every build, so that no player meets it.</summary>
public sealed class DebugButton : DebugViewParameter<bool>
{
    private DebugPanel? panel;

    [Inject] private Lazy<IDebugPanelFactory> PanelFactory { get; set; } = null!;
    [Inject] private DebugButtonVisibilityController Visibility { get; set; } = null!;

    public override void ApplyValue(bool value) => Get<CanvasGroup>().Alpha = value ? 1 : 0;

    public void ShowDebugPanel()
    {
        if (!panel.IsAlive()) panel = PanelFactory.Value.Create();
    }

    protected override void OnWake() => Object.Destroy();

    protected override void OnStart() => Visibility.SetInstance(this);
}
