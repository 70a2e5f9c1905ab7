namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Keeps an offer's floating button on ordinary sort levels, and off every other screen.</summary>
public abstract class OfferButtonCreator<TWindow> : IInitializable where TWindow : FloatingButtonWindow
{
    [Inject] public SignalBus SignalBus { get; set; } = null!;
    [Inject] public UiBuilder UiBuilder { get; set; } = null!;
    [Inject] public OpenBundleButtonPlacementDetector Detector { get; set; } = null!;

    public Corner? CurrentButtonCorner { get; private set; }

    /// <summary>False on a boss level or a challenge, and when a level has ended during a wait.</summary>
    protected bool IsOnOrdinaryLevel => UiBuilder.CurrentWindows.Exists(window => window is IDefaultModeWindow);

    public virtual void Initialize()
    {
        SignalBus.Subscribe<ChallengeLevelStarted>(CloseWindow);
        SignalBus.Subscribe<SwitchToBoss>(CloseWindow);
        SignalBus.Subscribe<SwitchingToHome>(CloseWindow);
        SignalBus.Subscribe<LevelCompleting>(CloseWindow);
        SignalBus.Subscribe<LevelFailing>(CloseWindow);
    }

    public void CloseWindow()
    {
        UiBuilder.Find<TWindow>()?.Close();
        CurrentButtonCorner = null;
    }

    /// <summary>Shows the button in a free place; with none, it is hidden and the result is null.</summary>
    protected TWindow? Place()
    {
        var window = UiBuilder.Find<TWindow>();
        (var position, CurrentButtonCorner) = Detector.GetPlacementOnLevel(window);
        if (position is null)
        {
            window?.HideButton();
            return null;
        }

        window ??= UiBuilder.CreateWindow<TWindow>();
        window.UpdateButtonPos(position.Value);
        window.ShowButton();
        return window;
    }
}
