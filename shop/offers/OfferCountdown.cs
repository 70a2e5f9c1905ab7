namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Shows the time that an offer has left, and rewrites its text only when the second changes.</summary>
public sealed class OfferCountdown : Component
{
    private int shownSeconds = -1;

    [Inject] private L10n L10n { get; set; } = null!;

    public required Text TimerText { get; init; }

    /// <summary>Always three numbers, to fit on a button.</summary>
    public bool IsBrief { get; init; }

    /// <summary>Shows a new source of seconds; without one the countdown is hidden.</summary>
    public Func<int>? SecondsLeft
    {
        get;
        set
        {
            field = value;
            SetActive(value is not null);
            OnUpdate();
        }
    }

    public static string Format(TimeSpan left, bool isBrief, string daysFormat) => left switch
    {
        { Days: > 0 } => string.Format(daysFormat, $"{left.Days:00}") + " " + left.ToString(isBrief ? @"hh\:mm" : @"hh\:mm\:ss"),
        _ => left.ToString(isBrief || left.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss"),
    };

    protected override void OnUpdate()
    {
        if (SecondsLeft?.Invoke() is >= 0 and var seconds && seconds != shownSeconds) UpdateTimerText(seconds);
    }

    private void UpdateTimerText(int seconds)
    {
        shownSeconds = seconds;
        TimerText.Value = Format(TimeSpan.FromSeconds(seconds), IsBrief, L10n.Localize("offer_days"));
    }
}
