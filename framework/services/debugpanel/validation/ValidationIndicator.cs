namespace Corvane.DebugPanel.Validation;

/// <summary>Pulses on the debug button while a module is not valid, and has the panel open on the modules' tab.</summary>
public sealed class ValidationIndicator : Component
{
    private const int ModulesTab = 3;

    [Inject] private IDebugModuleVerifier Verifier { get; set; } = null!;
    [Inject] private LastTabIndexProvider LastTab { get; set; } = null!;

    public required Button DebugButton { get; init; }
    public float ScaleAmount { get; init; } = 0.2f;
    public float Duration { get; init; } = 0.5f;

    protected override void OnStart()
    {
        if (Verifier.AreModulesValid)
        {
            SetActive(false);
            return;
        }

        LastTab.SetLastIndex(ModulesTab);
        DebugButton.Clicked += () => SetActive(false);
        Object.TweenScale(ScaleAmount, Duration).Relative().Looped(style: LoopStyle.Yoyo);
    }
}
