/*
 * Measures from Initialize to Stop by the UTC clock; the duration is zero until Stop is called,
 * and a further Stop measures again from the same start.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <inheritdoc cref="IAppOpeningTimer"/>
public sealed class AppOpeningTimer : IAppOpeningTimer, IInitializable
{
    private DateTime startTime;

    public TimeSpan AppOpeningDuration { get; private set; }

    public void Initialize() => startTime = Clock.UtcNow;

    public void Stop() => AppOpeningDuration = Clock.UtcNow - startTime;
}
