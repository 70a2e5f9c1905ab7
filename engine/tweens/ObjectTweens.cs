/*
 * Builds tweens of a scene object's placement, and finds or kills them again by their target. A
 * public method usually picks a Property, a reader and writer pair, and passes it to Whole for the
 * full vector, OneAxis for one element, Turn for angles or Punch for a swing. Turn and Punch start
 * from Whole and then set the tween's Aim or Shape. The helpers hand the target to Moving, and
 * KillTweens and IsTweening look it up through Tween.Of.
 */
namespace Corvane.Engine;

/// <summary>Tweens of a scene object's place, turn, scale and rectangle.</summary>
public static class ObjectTweens
{
    /// <summary>
    /// Each write converts through the parent's matrix of that moment, so the value stays a world
    /// point even while the parent moves. A parent scaled to zero has no inverse, and ToLocal then
    /// gives zero.
    /// </summary>
    private static readonly Property Position = new(target => target.Position, (target, value) => target.Position = value);
    private static readonly Property LocalPosition = new(target => target.LocalPosition, (target, value) => target.LocalPosition = value);
    /// <summary>
    /// A sum of the Euler angles of the object and its parents, axis by axis, not a composed
    /// orientation.
    /// </summary>
    private static readonly Property Rotation = new(target => target.Rotation, (target, value) => target.Rotation = value);
    private static readonly Property LocalRotation = new(target => target.LocalRotation, (target, value) => target.LocalRotation = value);
    private static readonly Property Scale = new(target => target.LocalScale, (target, value) => target.LocalScale = value);

    /// <summary>
    /// Pads the two coordinates with a zero z so that OneAxis can serve them too; z is dropped on
    /// writing. The casts throw for any other object, so use this only from the RectFrame
    /// extensions.
    /// </summary>
    private static readonly Property Anchored = new(
        target => new(((RectFrame)target).AnchoredPosition, 0),
        (target, value) => ((RectFrame)target).AnchoredPosition = value.AsVector2());

    extension(SceneObject target)
    {
        public void KillTweens(bool complete = false) => Tween.Of(target).Kill(complete);

        // A tween that exists but is not playing does not count.
        public bool IsTweening() => Tween.Of(target).Exists(tween => tween.IsPlaying);

        public ValueTween<Vector3> TweenPosition(Vector3 to, float duration) => target.Whole(Position, to, duration);

        public ValueTween<float> TweenPositionX(float to, float duration) => target.OneAxis(Position, 0, to, duration);

        public ValueTween<float> TweenPositionY(float to, float duration) => target.OneAxis(Position, 1, to, duration);

        public ValueTween<float> TweenPositionZ(float to, float duration) => target.OneAxis(Position, 2, to, duration);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float duration) => target.Whole(LocalPosition, to, duration);

        public ValueTween<float> TweenLocalPositionX(float to, float duration) => target.OneAxis(LocalPosition, 0, to, duration);

        public ValueTween<float> TweenLocalPositionY(float to, float duration) => target.OneAxis(LocalPosition, 1, to, duration);

        public ValueTween<float> TweenLocalPositionZ(float to, float duration) => target.OneAxis(LocalPosition, 2, to, duration);

        public ValueTween<Vector3> TweenScale(Vector3 to, float duration) => target.Whole(Scale, to, duration);

        public ValueTween<Vector3> TweenScale(float to, float duration) => target.Whole(Scale, new(to), duration);

        public ValueTween<float> TweenScaleX(float to, float duration) => target.OneAxis(Scale, 0, to, duration);

        public ValueTween<float> TweenScaleY(float to, float duration) => target.OneAxis(Scale, 1, to, duration);

        public ValueTween<float> TweenScaleZ(float to, float duration) => target.OneAxis(Scale, 2, to, duration);

        /// <summary>Turns to Euler angles in degrees: the shortest way, or through every full turn that they hold.</summary>
        public ValueTween<Vector3> TweenRotation(Vector3 to, float duration, bool fullTurns = false) =>
            target.Turn(Rotation, to, duration, fullTurns);

        /// <summary>Turns to local Euler angles in degrees: the shortest way, or through every full turn that they hold.</summary>
        public ValueTween<Vector3> TweenLocalRotation(Vector3 to, float duration, bool fullTurns = false) =>
            target.Turn(LocalRotation, to, duration, fullTurns);

        /// <summary>Swings out by an amount and dies down to where it began.</summary>
        /// <param name="vibrato">Swings a second; there is always at least one.</param>
        /// <param name="elasticity">How far it swings back past the start, from 0 to 1.</param>
        public ValueTween<Vector3> PunchScale(Vector3 by, float duration, int vibrato = 10, float elasticity = 1) =>
            target.Punch(Scale, by, duration, vibrato, elasticity);

        public ValueTween<Vector3> PunchScale(float by, float duration, int vibrato = 10, float elasticity = 1) =>
            target.Punch(Scale, new(by), duration, vibrato, elasticity);

        // Does not go through Turn, so the angles are taken as they are: 370 swings out by 370
        // degrees, not by 10.
        public ValueTween<Vector3> PunchRotation(Vector3 by, float duration, int vibrato = 10, float elasticity = 1) =>
            target.Punch(LocalRotation, by, duration, vibrato, elasticity);

        public ValueTween<Vector3> PunchPosition(Vector3 by, float duration, int vibrato = 10, float elasticity = 1) =>
            target.Punch(LocalPosition, by, duration, vibrato, elasticity);

        private ValueTween<Vector3> Whole(Property property, Vector3 to, float duration) =>
            Tween.Value(() => property.Read(target), value => property.Write(target, value), to, duration).Moving(target);

        // Reads the vector afresh at each write and replaces one element, so tweens of x and y can
        // run side by side. A vector captured once would undo what the other tween wrote.
        private ValueTween<float> OneAxis(Property property, int axis, float to, float duration) => Tween.Value(
            () => property.Read(target)[axis],
            value => property.Write(target, property.Read(target).WithElement(axis, value)),
            to,
            duration).Moving(target);

        // Aim gets the start and the goal and returns the goal to use, each axis by itself. The
        // shortest way from 350 to 10 rounds -340/360 to -1 and heads for 370, so stored angles
        // may leave the range 0 to 360. With full turns, a start of 360 and a goal of 360 give
        // 720, one more spin.
        private ValueTween<Vector3> Turn(Property property, Vector3 to, float duration, bool fullTurns)
        {
            var tween = target.Whole(property, to, duration);

            // Turns made earlier are not counted, or a second spin to the same angles would stand still.
            tween.Aim = fullTurns
                ? static (start, goal) => goal + 360 * Vector3.Truncate(start / 360)
                : static (start, goal) => goal - 360 * Vector3.Round((goal - start) / 360);
            return tween;
        }

        private ValueTween<Vector3> Punch(Property property, Vector3 by, float duration, int vibrato, float elasticity)
        {
            var tween = target.Whole(property, by, duration).Relative();
            // Rounded down, so 10 a second over 0.25 seconds makes 2. The minimum of 1 keeps Swing
            // from dividing by zero when the duration is very short.
            var swings = Math.Max((int)(vibrato * duration), 1);
            tween.Shape = progress => Swing(progress, swings, elasticity);
            return tween;
        }
    }

    extension(RectFrame frame)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.Value(() => frame.AnchoredPosition, value => frame.AnchoredPosition = value, to, duration).Moving(frame);

        public ValueTween<float> TweenAnchoredPositionX(float to, float duration) => frame.OneAxis(Anchored, 0, to, duration);

        public ValueTween<float> TweenAnchoredPositionY(float to, float duration) => frame.OneAxis(Anchored, 1, to, duration);

        /// <summary>Tweens <see cref="RectFrame.SizeDelta"/>, which is the size itself unless the frame stretches.</summary>
        public ValueTween<Vector2> TweenSize(Vector2 to, float duration) =>
            Tween.Value(() => frame.SizeDelta, value => frame.SizeDelta = value, to, duration).Moving(frame);
    }

    /// <summary>Kills the tweens that move this component's own values or are tied to it, not those of its object.</summary>
    public static void KillTweens(this Component component, bool complete = false) => Tween.Of(component).Kill(complete);

    /// <summary>
    /// Each swing is half a sine wave, outward and backward by turns, and elasticity scales just
    /// the backward ones. Strength drops in steps where the wave crosses zero, so the value does
    /// not jump. With 2 swings and elasticity 1, progress 0.25 gives 1 and 0.75 gives -0.5. Both
    /// ends return exactly 0, which brings the target back to its start.
    /// </summary>
    private static float Swing(float progress, int swings, float elasticity)
    {
        if (progress is <= 0 or >= 1) return 0;
        var strength = 1 - MathF.Floor(progress * swings) / swings;
        var wave = MathF.Sin(progress * swings * MathF.PI) * strength;
        return wave < 0 ? wave * elasticity : wave;
    }

    private sealed record Property(Func<SceneObject, Vector3> Read, Action<SceneObject, Vector3> Write);
}
