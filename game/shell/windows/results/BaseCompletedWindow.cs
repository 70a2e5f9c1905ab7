/*
 * Starts the confetti once the window has opened, if its object has any; the main canvas is handed
 * over before the start, and only if it still exists.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The base of the windows that celebrate a win.</summary>
public abstract class BaseCompletedWindow : Window
{
    [Inject] private IProvider<MainCanvasProvider> MainCanvasProvider { get; set; } = null!;

    protected void TryPlayConfetti()
    {
        if (Object.FindInChildren<ConfettiEffectGUI>() is not { } confetti) return;
        if (MainCanvasProvider.Instance is { IsDestroyed: false } provider) confetti.CanvasGUI = provider.MainCanvas.Object;
        confetti.StartConfetti();
    }

    protected override void OnWindowOpened() => TryPlayConfetti();
}
