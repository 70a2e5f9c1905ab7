/*
 * Waits for the profile window's sequence to complete, then creates the support window unless one
 * is already there, and runs the inherited opening last, with the same options.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The profile window's way to the bug report.</summary>
public sealed class TirrelSupportButton : SupportButton<TirrelSupportWindowOptionsProvider>
{
    protected override void OpenSupportWindow(IWindowOptions windowOptions) =>
        CurrentWindow.Get<ProfileWindowAnimator>().PartlyDisappear().OnComplete(() =>
        {
            if (UiBuilder.Find<ZorvatSupportWindow>() is null) UiBuilder.CreateWindowWithOptions<ZorvatSupportWindow>(windowOptions);
            base.OpenSupportWindow(windowOptions);
        });
}
