/*
 * A routine begun on start rewrites the text's parameter every AnimationDelay game seconds,
 * without end.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Runs dots after its object's localised text without changing the text's width.</summary>
public sealed class LoadingTextAnimation : Component
{
    public const string InvisibleDot = "<color=#00000000>.</color>";

    public float AnimationDelay { get; init; } = 0.5f;
    public int MaxDotsCount { get; init; } = 2;

    protected override void OnStart() => StartRoutine(RunDots());

    private IEnumerable<Wait> RunDots()
    {
        for (var dots = 0; ; dots = (dots + 1) % (MaxDotsCount + 1))
        {
            // Visible and transparent dots add up to MaxDotsCount, which keeps the width: with 3,
            // one visible dot is followed by two transparent ones.
            Get<LocalizedText>().SetParameter(new string('.', dots) + string.Concat(Enumerable.Repeat(InvisibleDot, MaxDotsCount - dots)));
            yield return Wait.GameSeconds(AnimationDelay);
        }
    }
}
