namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Puts a warning over every other window, unless one of the warnings is up already.</summary>
public abstract class TryShowOverlayWarningWindow<TWindow, TSignal> : LockableCommand where TWindow : Window where TSignal : notnull, new()
{
    private static readonly Type[] CheckedWindowsList =
    [
        typeof(CheckConnectionWindow), typeof(PrivateDnsWarningWindow),
        typeof(AdsErrorCodeWarningWindow), typeof(AdsErrorMessageWarningWindow),
    ];

    protected virtual bool IsCustomConditionsPassed => true;

    [Inject] private UiBuilder UiBuilder { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public override void Execute()
    {
        if (UiBuilder.CurrentWindows.Exists(window => CheckedWindowsList.Contains(window.GetType())))
        {
            Log.Info("[TryShowOverlayWarningWindow]: Some overlay window is currently shown.");
        }
        else if (IsCustomConditionsPassed)
        {
            SignalBus.Fire<TSignal>();
            UiBuilder.CreateWindow<TWindow>(UiRootType.Global).Object.BringToFront();
        }
    }
}

/// <summary>Warns of a private DNS that blocks ads.</summary>
public sealed class TryShowPrivateDnsWarningWindowCommand : TryShowOverlayWarningWindow<PrivateDnsWarningWindow, DnsErrorWindowOpen>;

/// <summary>Warns that ads fail to load, unless a private DNS explains it.</summary>
public abstract class TryShowAdsErrorWarningWindowCommand<T> : TryShowOverlayWarningWindow<T, AdsErrorWindowOpen> where T : Window
{
    protected override bool IsCustomConditionsPassed => !PrivateDnsChecker.HasPlayerPrivateDnsFromList();

    [Inject] private PrivateDnsChecker PrivateDnsChecker { get; set; } = null!;
}

/// <summary>Warns of an ad error that is known by its code.</summary>
public sealed class TryShowAdsErrorCodeWarningWindowCommand : TryShowAdsErrorWarningWindowCommand<AdsErrorCodeWarningWindow>;

/// <summary>Warns of an ad error that is known by its message.</summary>
public sealed class TryShowAdsErrorMessageWarningWindowCommand : TryShowAdsErrorWarningWindowCommand<AdsErrorMessageWarningWindow>;
