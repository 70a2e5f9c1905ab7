/*
 * Tests the life of windows: opening, fading, hiding, closing and leaving the list of current
 * windows. Run registers a template for Probe, a window that writes down its events in order, and
 * each test picks the fader and flags that it needs. Fades follow the run's clock, so a closed or
 * hidden window reaches its final state only after Advance.
 */
namespace Zorvat.Tests.Services;

public sealed class WindowTests
{
    [Fact]
    public void AWindowLeavesTheListWhenItsFadeOutStartsAndASecondCloseRepeatsTheEvents()
    {
        using var run = Run(() => new Probe().With(new BumpCrossFader()));
        // The first window gets options and the twin gets none, which is why Prepare appears in
        // the first one's events alone.
        var (window, twin) = (run.Windows.CreateWindow<Probe>(options: new InfoPopUpOptions()), run.Windows.CreateWindow<Probe>());
        run.Advance(0.3f);
        window.Close();
        window.Close();
        // Off the list at once, though the object lives on until its fade is over.
        Assert.Equal([twin], run.Windows.CurrentWindows);
        Assert.False(window.IsDestroyed);

        run.Advance(0.3f);
        Assert.True(window.IsDestroyed);
        Assert.Equal("Opening Prepare Opened Closing Closing Closed Closed", string.Join(' ', window.Events));
        Assert.Equal("Opening Opened", string.Join(' ', twin.Events));
    }

    [Fact]
    public void AWindowThatGoesWithItsSceneLeavesTheListToo()
    {
        using var run = Run(() => new Probe().With());
        run.Windows.CreateWindow<Probe>().Hide();
        // A hidden window still counts as opened; it is the destruction of its root below that
        // takes it off the list.
        Assert.True(run.Windows.IsAnyWindowsOpened);

        run.Root.Object.DestroyNow();
        Assert.Empty(run.Windows.CurrentWindows);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackgroundLiesBeneathItsWindowAndClosesItOnlyIfItMay(bool dismissible)
    {
        using var run = Run(() => new Probe { ShowBack = true, Dismissible = dismissible }.With());
        var window = run.Windows.CreateWindow<Probe>();
        // The background is the sibling just before the window, so it is drawn beneath it and
        // above whatever came earlier.
        Assert.NotNull(run.Root.WindowsParent.Children[window.Object.SiblingIndex - 1].Find<UiBackground>());

        run.Step();
        run.TapAt(new Vector2(5, 5));
        // Window and background go together or stay together, hence 0 or 2 children.
        Assert.Equal(dismissible ? 0 : 2, run.Root.WindowsParent.Children.Count);
    }

    [Fact]
    public void MistakesAreNamed()
    {
        using var run = Run(() => new Probe().With());
        Assert.Equal("Can not find UiRoot of type Global",
            Assert.Throws<InvalidOperationException>(() => run.Windows.CreateWindow<Probe>(UiRootType.Global)).Message);
        Assert.Equal("Can't find window template for: Window",
            Assert.Throws<WindowNotFoundException>(() => run.Windows.CreateWindow<Window>()).Message);

        // Options of the wrong type don't throw: the window is still returned, but none of its
        // events fire and an error is logged.
        Assert.Empty(run.Windows.CreateWindowWithOptions<Probe>(new ForeignOptions()).Events);
        Assert.Contains("options must have type", Assert.Single(run.TakeErrors()).Message);
    }

    [Fact]
    public void InfoPopUpsShowEachMessageOnceAndCloseInRealTime()
    {
        using var run = new ServicesRun();
        // At this scale a countdown in game time would have reached 0.31 seconds after the 3.1
        // that pass below, and the pop-ups would still be open.
        Time.Scale = 0.1f;
        // The second Saved is dropped because the first is still on show, which leaves two windows
        // for three calls.
        Array.ForEach(["Saved", "Saved", "Sent"], run.Windows.ShowInfoPopUp);
        Assert.Equal(2, run.Windows.CurrentWindows.Count);
        run.Advance(2.9f);
        Assert.Equal(["Saved", "Sent"], run.Texts);
        run.Advance(0.2f);
        Assert.Empty(run.Windows.CurrentWindows);
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void ASlidingWindowIsBackInPlaceAfterHiding(bool invert, int side)
    {
        using var run = Run(() => new Probe().With(new BottomUpFader { Delta = 100, Invert = invert }));
        var window = run.Windows.CreateWindow<Probe>();
        Assert.Equal(100 * side, window.Frame.AnchoredPosition.Y);
        run.Advance(0.3f);
        window.Hide();
        run.Advance(0.1f);
        // Partway through hiding, the window is leaving towards the side it came from: below by
        // default, above when inverted.
        Assert.Equal(side, Math.Sign(window.Frame.AnchoredPosition.Y));
        run.Advance(0.2f);
        // Once inactive, the window is put back at zero, so the slide leaves no offset behind.
        Assert.Equal((false, Vector2.Zero), (window.Object.IsActive, window.Frame.AnchoredPosition));
    }

    [Fact]
    public void CloudsCoverTheSecondBeforeAWindowAppears()
    {
        using var run = Run(() => new Probe().With(new CloudsFader()));
        // Without a clouds animator in the scene there is nothing to wait for, and the window
        // opens at once.
        Assert.Contains("Opened", run.Windows.CreateWindow<Probe>().Events);

        var clouds = Templates.Get("UI/CloudsTransition").Instantiate<Animator>(run.Root.Object);
        var window = run.Windows.CreateWindow<Probe>();
        run.Advance(0.9f);
        // The clouds cover for one second: at 0.9 the window is still inactive and the flag is up,
        // and at 1.1 both have switched.
        Assert.Equal((false, true), (window.Object.IsActive, clouds.GetBool("CloudTransitionFX")));
        run.Advance(0.2f);
        Assert.Equal((true, false), (window.Object.IsActive, clouds.GetBool("CloudTransitionFX")));
    }

    /// <summary>
    /// Takes a factory and not a finished object, because a test may open several probes and each
    /// needs its own. The caller owns the run and must dispose of it.
    /// </summary>
    private static ServicesRun Run(Func<SceneObject> probe)
    {
        var run = new ServicesRun();
        Templates.Add(new Template("UI/Probe", probe));
        return run;
    }

    private sealed record ForeignOptions : IWindowOptions;

    private sealed class Probe : Window<InfoPopUpOptions>
    {
        /// <summary>
        /// Subscribes in the constructor, so that even events fired while the window is being
        /// created are recorded.
        /// </summary>
        public Probe()
        {
            Opening += () => Events.Add("Opening");
            Opened += () => Events.Add("Opened");
            Closing += () => Events.Add("Closing");
            Closed += () => Events.Add("Closed");
        }

        public List<string> Events { get; } = [];
        public bool Dismissible { get; init; }
        public override bool CloseOnBackgroundClick => Dismissible;

        /// <summary>
        /// Builds the object that the template hands out, with a frame, one fader and this window,
        /// and falls back to DefaultFader when none is given.
        /// </summary>
        public SceneObject With(UiFader? fader = null) => new RectFrame().Add(fader ?? new DefaultFader()).Object.Add(this).Object;

        protected override void Prepare() => Events.Add("Prepare");
    }
}
