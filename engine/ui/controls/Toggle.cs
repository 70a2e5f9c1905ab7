namespace Corvane.Engine;

/// <summary>A button that is on or off, and shows one of two objects accordingly.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public SceneObject? OnView { get; init; }

    public SceneObject? OffView { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Changes the state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        OnView?.SetActive(value);
        OffView?.SetActive(!value);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            IsOn = !IsOn;
        base.OnPointerClick(pointer);
    }

    protected override void OnWake() => SetSilently(isOn);
}
