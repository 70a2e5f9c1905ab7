namespace Corvane.Engine;

/// <summary>A control that is clicked. Its tree dips while pressed, and is grey while it is not interactable.</summary>
public class Button : Control, IPressHandler, IClickHandler, IUiEffect
{
    private const float DipSeconds = 0.07f;
    private const float DipDepth = 0.06f;

    private bool isPressed;
    private float dip;
    private Task? started;

    public event Action? Clicked;

    /// <summary>Raised before <see cref="Clicked"/> for every button of the run.</summary>
    public static event Action<Button> AnyClicked
    {
        add => UiInput.Instance.ButtonClicked += value;
        remove => UiInput.Instance.ButtonClicked -= value;
    }

    /// <summary>Off for an invisible area, such as the background behind a window.</summary>
    public bool Dips { get; set; } = true;

    /// <summary>Off for a button that shows its state by other means.</summary>
    public bool GreysOut { get; set => SetVisual(ref field, value); } = true;

    /// <summary>Runs the listeners, whatever the button's state.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    /// <summary>
    /// Lets the button whose click is running take no other press until this work is done, such as the chain that its click fired.
    /// </summary>
    public static void HoldWhile(Task work) => UiInput.Instance.HoldClickWhile(work);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!AcceptsInput)
            return;
        UiInput.Instance.ButtonClicked?.Invoke(this);
        started = UiInput.Instance.Gather(Click);
    }

    // A press is over once what it started is done. The later clicks of a burst do not reach the button at all.
    protected override bool IsBusy => started is { IsCompleted: false };

    public void OnPointerDown(PointerEvent pointer) => isPressed = Dips && AcceptsInput;

    public void OnPointerUp(PointerEvent pointer) => isPressed = false;

    protected override void OnDisable() => (isPressed, dip) = (false, 0);

    protected override void OnUpdate()
    {
        if (isPressed || dip > 0)
            SetVisual(ref dip, Math.Clamp(dip + (isPressed ? 1 : -1) * Time.UnscaledDelta / DipSeconds, 0, 1));
    }

    // The dip is painted and leaves the object's own scale to tweens.
    void IUiEffect.Apply(Painter painter)
    {
        if (GreysOut && !Interactable)
            painter.Inherited.Grey = 0.85f;
        if (dip <= 0)
            return;
        var center = Vector2.Transform(Frame.Rect.Center, painter.Transform);
        painter.Inherited.ScreenToPixels = Matrix3x2.CreateScale(1 - DipDepth * dip, center) * painter.Inherited.ScreenToPixels;
    }
}
