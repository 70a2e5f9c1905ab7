namespace Corvane.Engine;

/// <summary>A procedure that runs over several frames, pausing at each <see cref="Wait"/> that it yields.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Action advance;

    internal Routine(IEnumerable<Wait> steps)
    {
        this.steps = steps.GetEnumerator();
        advance = Advance;
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        try
        {
            if (IsRunning && steps.MoveNext())
                steps.Current.Then(advance);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
