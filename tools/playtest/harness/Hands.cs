namespace Zorvat.Tools;

/// <summary>Plays a run as a person would: with pointer events at the places where things are drawn.</summary>
public static class Hands
{
    private const float RestingStep = 3;

    // A person's second press at the same place comes this long after the first, or it is a burst that the game tells apart.
    private const double DeliberateSeconds = 0.3;
    private const float SamePlace = 100;

    // The frame after a burst's first click begins this soon, before its next click comes.
    private const float ShortFrame = 0.002f;

    extension(TestRuntime run)
    {
        public void Point(PointerPhase phase, Vector2 at)
        {
            run.Runtime.MakeCurrent();
            Pointer.Report(new PointerEvent(phase, at));
            if (phase == PointerPhase.Down) run.LastPress = (at, Time.Real);
            run.Step();
        }

        public void TapAt(Vector2 at)
        {
            run.Point(PointerPhase.Down, at);
            run.Point(PointerPhase.Up, at);
        }

        /// <summary>Taps the middle of a UI rectangle or an object of the world, whatever may cover it.</summary>
        public void TapOn(INode target) => run.TapAt(PlaceOf(target));

        /// <summary>Waits until a button can be pressed (shown, enabled, not covered, at rest), and taps it.</summary>
        public void Tap(INode target) => run.TapAt(AtRest(run, target));

        /// <summary>
        /// Waits until a button can be pressed, and clicks it this many times <paramref name="apart"/> seconds apart, as a hasty
        /// finger does, on a busy machine whose frames last <paramref name="frame"/> seconds: the first click is handled a frame
        /// before the others, which may come in one frame together, and the frames are told apart by the clicks' own moments.
        /// </summary>
        public void Burst(INode target, int clicks = 3, double apart = 0.01, double frame = 0.05) =>
            Click(run, AtRest(run, target), clicks, apart, frame);

        /// <summary>Waits for a pressable button that shows this text or bears this name, and bursts on it.</summary>
        public void Burst(string label, int clicks = 3, double apart = 0.01, double frame = 0.05) =>
            Click(run, AtRest(run, () => Pressable().Find(button => Shows(button, label)), label), clicks, apart, frame);

        /// <summary>Waits for a component and taps it.</summary>
        public void Tap<T>() where T : Component => run.Tap(run.WaitFor<T>());

        /// <summary>
        /// Waits for a pressable button that shows this text, or whose object bears this name (a glyph's, a text key), and taps it.
        /// </summary>
        public void Tap(string label) => run.TapAt(AtRest(run, () => Pressable().Find(button => Shows(button, label)), label));

        public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
        {
            run.Point(PointerPhase.Down, from);
            var frames = Math.Max(1, (int)(seconds / TestRuntime.FrameSeconds));
            for (var i = 1; i <= frames; i++)
                run.Point(PointerPhase.Move, Vector2.Lerp(from, to, (float)i / frames));
            run.Point(PointerPhase.Up, to);
        }

        /// <summary>Steps until such a component is on an active object.</summary>
        public T WaitFor<T>(float seconds = 30) where T : class
        {
            run.StepUntil(() => Scenes.Find<T>() is not null, seconds, typeof(T).Name);
            return Scenes.Find<T>()!;
        }

        /// <summary>Every text that shows now.</summary>
        public List<string> Texts =>
            [.. Scenes.FindAll<Text>().Where(text => text.Alpha * CanvasGroup.AlphaOf(text.Object) > 0.05f).Select(text => text.Value)];

        /// <summary>Draws the frame; with the variable ZORVAT_SHOTS set, the picture is kept in that folder.</summary>
        public byte[] Shoot(string name)
        {
            run.Runtime.MakeCurrent();
            var png = FrameRenderer.CapturePng();
            if (Environment.GetEnvironmentVariable("ZORVAT_SHOTS") is { Length: > 0 } folder)
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"), png);
            return png;
        }
    }

    public static Vector2 PlaceOf(INode node) =>
        node.Object is RectFrame frame ? frame.ScreenRect().Center : Camera.Main.WorldToScreen(node.Object.Position);

    public static bool CanPress(Control control) =>
        control.AcceptsInput && PlaceOf(control) is var place && Screen.Area.Contains(place)
            && UiHitTest.Top(place).FindInParents<Control>() == control;

    public static List<Button> Pressable() => Scenes.FindAll<Button>().FindAll(CanPress);

    /// <summary>Where a target can be pressed: a button once it is pressable and at rest, anything else where it is drawn.</summary>
    private static Vector2 AtRest(TestRuntime run, INode target)
    {
        var button = target as Control ?? target.Object.FindInChildren<Control>(includeInactive: true)
            ?? target.Object.FindInParents<Control>();
        if (button is not null) return AtRest(run, () => CanPress(button) ? button : null, $"{button.Object} to be pressable");
        run.StepUntil(() => IsDeliberate(run, PlaceOf(target)), 1, $"{target} to be pressed deliberately");
        return PlaceOf(target);
    }

    private static bool IsDeliberate(TestRuntime run, Vector2 at) =>
        run.LastPress is not { } last || Time.Real - last.Time >= DeliberateSeconds || Vector2.Distance(at, last.Place) >= SamePlace;

    /// <summary>A tap takes two frames, in which a button whose window is still popping in would slip from under the pointer.</summary>
    private static Vector2 AtRest(TestRuntime run, Func<Control?> findPressable, string what)
    {
        var (seen, seenAt) = (default(Control), Vector2.Zero);
        run.StepUntil(() =>
        {
            var (before, beforeAt) = (seen, seenAt);
            if ((seen = findPressable()) is null) return false;
            seenAt = PlaceOf(seen);
            return seen == before && Vector2.Distance(seenAt, beforeAt) < RestingStep && IsDeliberate(run, seenAt);
        }, 10, what);
        return seenAt;
    }

    /// <summary>
    /// Clicks at a place, each click stamped with the moment it came. The first is handled at once, and its work goes on in a
    /// short frame that begins before the next click comes and lasts <paramref name="frame"/> seconds, as do the frames after it.
    /// Each later click is handled by the first frame that begins after it came.
    /// </summary>
    private static void Click(TestRuntime run, Vector2 at, int clicks, double apart, double frame)
    {
        run.Runtime.MakeCurrent();
        var first = Time.Real + TestRuntime.FrameSeconds;
        Report(0);
        run.Runtime.Step(TestRuntime.FrameSeconds);
        run.Runtime.Step(ShortFrame);
        for (var click = 1; click < clicks; run.Runtime.Step((float)frame))
        {
            for (; click < clicks && first + click * apart <= Time.Real + frame; click++)
                Report(click);
        }

        void Report(int click)
        {
            Pointer.Report(new PointerEvent(PointerPhase.Down, at, Timestamp: first + click * apart));
            Pointer.Report(new PointerEvent(PointerPhase.Up, at, Timestamp: first + click * apart));
            run.LastPress = (at, first + click * apart);
        }
    }

    private static bool Shows(Button button, string label) => button.Object.Name == label || TextsOf(button.Object).Contains(label);

    private static IEnumerable<string> TextsOf(SceneObject root) => root.FindAllInChildren<Text>().Select(text => text.Value);
}
