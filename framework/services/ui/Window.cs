namespace Corvane.Ui;

/// <summary>The base of every screen and dialog: shown and hidden through its fader, and removed when it closes.</summary>
public abstract class Window : UiElement
{
    private bool isConcluded;
    private bool hasBegunClosing;
    private bool? coversScreen;

    public event Action? Opening;
    public event Action? Opened;

    /// <summary>Raised when the fade-out starts; the window leaves the list of open windows here.</summary>
    public event Action? Closing;

    public event Action? Closed;

    /// <summary>Whether a background that catches clicks goes behind the window.</summary>
    public bool ShowBack { get; set; }

    public UiFader Fader => field ??= Find<UiFader>() ?? Object.Add<DefaultFader>();

    public virtual bool CloseOnBackgroundClick => false;
    public virtual bool TransparentBack => false;

    /// <summary>A static window cannot be closed.</summary>
    public virtual bool IsStatic => false;

    /// <summary>A pop-up lies above all ordinary windows of its root.</summary>
    public virtual bool IsPopup => false;

    /// <summary>A lesson about the screen itself lies beneath the windows that cover the screen, even those opened before it.</summary>
    public virtual bool IsLesson => false;

    internal bool IsDiscarded { get; private set; }

    internal UiBackground? Background { get; set; }

    /// <summary>Whether it stops the pointer over the whole screen, with a background or a shade of its own.</summary>
    internal bool CoversScreen => coversScreen ??= Background is not null || Object.FindAllInChildren<Graphic>().Exists(CoversScreenAlone);

    public void Show()
    {
        SetActive(true);
        Opening?.Invoke();
        Fader.FadeIn(() =>
        {
            IsHidden = false;
            Opened?.Invoke();
            OnWindowOpened();
        });
    }

    public virtual void ShowWithOptions(IWindowOptions? options) =>
        Log.Error($"Window {this} can not parse any options, use Window<T> instead");

    /// <summary>Puts the window out of sight; it stays open, and <see cref="Show"/> brings it back.</summary>
    public virtual void Hide()
    {
        IsHidden = true;
        Fader.FadeOut(() => SetActive(false));
    }

    /// <summary>Fades the window out and destroys it. A second call during the fade raises the events again.</summary>
    public void Close()
    {
        if (IsStatic || IsDestroyed) return;

        isConcluded = hasBegunClosing = true;

        // The second half of a double click would otherwise land on the fading window.
        Find<CanvasGroup>()?.Interactable = false;
        BeforeClosing();
        Closing?.Invoke();
        Fader.FadeOut(() =>
        {
            Closed?.Invoke();
            if (!IsDestroyed) Object.Destroy();
        });
    }

    /// <summary>Puts the window, with its background, above the others of its root.</summary>
    public void BringToFront()
    {
        Background?.Object.BringToFront();
        Object.BringToFront();
    }

    public void AnchorToPoint(Vector3 anchor) => Frame.AnchoredPosition = OnCanvas(anchor);

    /// <summary>Where a world point shows, measured from the middle of the canvas.</summary>
    protected static Vector2 OnCanvas(Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint) - Screen.Size / 2;

    /// <summary>Runs when the fade-in has finished.</summary>
    protected virtual void OnWindowOpened() { }

    protected virtual void BeforeClosing() { }

    /// <summary>Carries out the player's choice and closes. Only the first choice counts, so a double click acts once.</summary>
    protected void Conclude(Action choice)
    {
        if (isConcluded) return;
        isConcluded = true;
        choice();
        if (!hasBegunClosing) Close();
    }

    /// <summary>Removes a window that turns out not to be needed, without a fade or any event.</summary>
    protected void Discard()
    {
        IsDiscarded = true;
        Object.Destroy();
    }

    private static bool CoversScreenAlone(Graphic graphic) =>
        graphic is { CatchesHits: true, Object: RectFrame frame } && frame.ScreenRect() is var rect
        && rect.X <= 0 && rect.Y <= 0 && rect.Right >= Screen.Width && rect.Top >= Screen.Height;
}
