/*
 * Add sorts waits into two lists, which Runtime.Step resumes at different points of a frame, and
 * not while suspended. A pass runs the due jobs and packs the others, in order, at the front of
 * the same list.
 */
namespace Corvane.Engine;

/// <summary>Keeps the pending waits and resumes them in the order in which they were made.</summary>
internal sealed class Scheduler : RuntimeSystem<Scheduler>
{
    // Sums of frame lengths miss round numbers by a hair.
    private const double Tolerance = 1e-5;

    private readonly List<Job> timed = [];
    private readonly List<Job> endOfFrame = [];

    public void Add(Wait wait, Action continuation)
    {
        var due = (wait.Kind == WaitKind.GameTime ? Time.Game : Time.Real) + wait.Duration - Tolerance;
        (wait.Kind == WaitKind.EndOfFrame ? endOfFrame : timed).Add(new Job(wait, Time.Frame, due, continuation));
    }

    public void ResumeDue() => Resume(timed);

    public void ResumeEndOfFrame() => Resume(endOfFrame);

    private static void Resume(List<Job> jobs)
    {
        // Continuations may add jobs during the pass; those land past count and wait for a later
        // one.
        var count = jobs.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var job = jobs[i];
            if (job.Wait.Owner is { IsDestroyed: true })
                continue;
            try
            {
                if (job.IsDue)
                    job.Continuation();
                else
                    jobs[kept++] = job;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        // With 5 jobs, 2 kept and 1 added meanwhile, indexes 2 to 4 go and the new job moves from
        // 5 to 2.
        jobs.RemoveRange(kept, count - kept);
    }

    private readonly record struct Job(Wait Wait, int Frame, double Due, Action Continuation)
    {
        /// <summary>
        /// Even a timed wait of zero length needs a later frame, and its condition is asked only
        /// once the time has come.
        /// </summary>
        public bool IsDue => Wait.Kind == WaitKind.EndOfFrame
            || (Frame < Time.Frame && (Wait.Kind == WaitKind.GameTime ? Time.Game : Time.Real) >= Due && Wait.Condition?.Invoke() != false);
    }
}
