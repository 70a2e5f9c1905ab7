namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Bumps the extra bottle's button while the idle reminder is on.</summary>
public sealed class RemindedButton : Component
{
    [Inject] private IAFKReminder Reminder { get; set; } = null!;

    private BumpAnimation Bump => Get<BumpAnimation>();

    protected override void OnWake()
    {
        Get<AdditionalBottleButton>().Clicked += Bump.StopAnimation;
        Reminder.OnRemind += StartBump;
        Reminder.OnStopRemind += Bump.StopAnimation;
    }

    protected override void OnDestroy()
    {
        Reminder.OnRemind -= StartBump;
        Reminder.OnStopRemind -= Bump.StopAnimation;
    }

    private void StartBump() => Bump.StartAnimation();
}
