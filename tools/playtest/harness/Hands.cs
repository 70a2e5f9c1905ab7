namespace Zorvat.Tools;

/// <summary>Plays a run as a person would: with pointer events at the places where things are drawn.</summary>
public static class Hands
{
    private const float RestingStep = 3;

    extension(TestRuntime run)
    {
        public void Point(PointerPhase phase, Vector2 at)
        {
            run.Runtime.MakeCurrent();
            Pointer.Report(new PointerEvent(phase, at));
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
        public void Tap(INode target)
        {
            var button = target as Control ?? target.Object.FindInChildren<Control>(includeInactive: true)
                ?? target.Object.FindInParents<Control>();
            if (button is null) run.TapOn(target);
            else TapAtRest(run, () => CanPress(button) ? button : null, $"{button.Object} to be pressable");
        }

        /// <summary>Waits until a button can be pressed, and clicks it this many times a frame apart, as a hasty finger does.</summary>
        public void Burst(INode target, int clicks = 3)
        {
            run.Tap(target);
            var at = PlaceOf(target);
            for (var click = 1; click < clicks; click++)
            {
                Pointer.Report(new PointerEvent(PointerPhase.Down, at));
                run.Point(PointerPhase.Up, at);
            }
        }

        /// <summary>Waits for a component and taps it.</summary>
        public void Tap<T>() where T : Component => run.Tap(run.WaitFor<T>());

        /// <summary>
        /// Waits for a pressable button that shows this text, or whose object bears this name (a glyph's, a text key), and taps it.
        /// </summary>
        public void Tap(string label) =>
            TapAtRest(run, () => Pressable().Find(button => button.Object.Name == label || TextsOf(button.Object).Contains(label)), label);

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

    /// <summary>A tap takes two frames, in which a button whose window is still popping in would slip from under the pointer.</summary>
    private static void TapAtRest(TestRuntime run, Func<Control?> findPressable, string what)
    {
        var (seen, seenAt) = (default(Control), Vector2.Zero);
        run.StepUntil(() =>
        {
            var (before, beforeAt) = (seen, seenAt);
            if ((seen = findPressable()) is null) return false;
            seenAt = PlaceOf(seen);
            return seen == before && Vector2.Distance(seenAt, beforeAt) < RestingStep;
        }, 10, what);
        run.TapAt(seenAt);
    }

    private static IEnumerable<string> TextsOf(SceneObject root) => root.FindAllInChildren<Text>().Select(text => text.Value);
}
