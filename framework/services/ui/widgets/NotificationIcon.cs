namespace OnvaleGames.Shared.Ui.Components;

/// <summary>A badge that shows the sum of independent counters, and hides while that is 0.</summary>
public sealed class NotificationIcon : Component
{
    private const float PopSeconds = 0.2f;

    private readonly Dictionary<string, int> values = [];
    private bool isShown;

    public int Value
    {
        get => values.Values.Sum();
        set => Set("_", value);
    }

    private Text Label => field ??= Object.FindInChildren<Text>(includeInactive: true)!;

    public void Set(string key, int count)
    {
        values[key] = count;
        SetVisibleTo(Value != 0, Value.ToString());
    }

    public void SetVisibleTo(bool isVisible, string message = "!")
    {
        if (isVisible == isShown) Label.Value = message;
        else if (isVisible) Show(message);
        else Hide();
    }

    public void Show(string message = "!")
    {
        Label.Value = message;
        SetActive(true);
        Pop(shown: true).From(0).Eased(Ease.OutBack);
    }

    public void Hide() => Pop(shown: false).From(1);

    public void QuickHide()
    {
        SetActive(false);
        isShown = false;
    }

    protected override void OnWake() => isShown = true;

    private ValueTween<Vector3> Pop(bool shown)
    {
        isShown = shown;
        Object.KillTweens();
        return Object.TweenScale(shown ? 1 : 0, PopSeconds);
    }
}
