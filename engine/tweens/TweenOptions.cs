namespace Corvane.Engine;

/// <summary>The settings that every tween takes, each handing the tween back so that they chain.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Takes an <see cref="Ease"/> or keyframes. Without it a tween eases <c>OutQuad</c> and a sequence runs evenly.</summary>
        public T Eased(Curve curve) => tween.With(t => t.Curve = curve);

        /// <summary>Waits before the first loop.</summary>
        public T Delayed(float seconds) => tween.With(t => t.StartDelay = Math.Max(seconds, 0));

        /// <summary>Plays it this many times in all, or <see cref="Tween.Forever"/>; there and back are two loops.</summary>
        public T Looped(int times = Tween.Forever, LoopStyle style = LoopStyle.Restart) =>
            tween.With(t => (t.Loops, t.LoopStyle) = (times == 0 ? 1 : times, style));

        /// <summary>
        /// Shows it this many times a second rather than in every frame, and at its end: for a slow motion, which a frame
        /// moves by less than is worth drawing. On a tween in a sequence it does nothing; step the sequence.
        /// </summary>
        public T Stepped(float perSecond) => tween.With(t => t.StepsPerSecond = perSecond);

        /// <summary>Ignores the time scale.</summary>
        public T InRealTime(bool realTime = true) => tween.With(t => t.UsesRealTime = realTime);

        /// <summary>Waits for <see cref="Tween.Play"/>.</summary>
        public T Paused() => tween.With(t => t.IsPaused = true);

        /// <summary>Stays alive after completing, so that it can be rewound or restarted.</summary>
        public T Reusable() => tween.With(t => t.IsReusable = true);

        /// <summary>Ends quietly when the component or object is destroyed, and counts among its tweens.</summary>
        public T TiedTo(object owner) => tween.With(t => t.Owner = owner);

        /// <summary>Lets <see cref="Tween.WithId"/> find it.</summary>
        public T Named(object id) => tween.With(t => t.Id = id);

        /// <summary>Runs after the delay, before the start values are read.</summary>
        public T OnStart(Action? callback) => tween.With(t => t.StartCallback = callback);

        public T OnUpdate(Action? callback) => tween.With(t => t.UpdateCallback = callback);

        /// <summary>Sets the completion callback, replacing an earlier one.</summary>
        public T OnComplete(Action? callback) => tween.With(t => t.CompleteCallback = callback);

        /// <summary>Adds a completion handler and keeps the others.</summary>
        public T Then(Action? handler) => tween.With(t => t.Completed += handler);

        /// <summary>Runs however the tween ends.</summary>
        public T OnKill(Action? callback) => tween.With(t => t.KillCallback = callback);

        internal T Moving(object target) => tween.With(t => t.Target = target);
    }

    /// <summary>Starts a scale at the same value on every axis.</summary>
    public static ValueTween<Vector3> From(this ValueTween<Vector3> tween, float uniform) => tween.From(new Vector3(uniform));

    public static void Kill(this List<Tween> tweens, bool complete = false) => tweens.ForEach(tween => tween.Kill(complete));

    public static void Complete(this List<Tween> tweens) => tweens.ForEach(tween => tween.Complete());

    private static T With<T>(this T tween, Action<Tween> change) where T : Tween
    {
        change(tween);
        return tween;
    }
}
