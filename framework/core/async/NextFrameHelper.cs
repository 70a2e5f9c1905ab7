/// <summary>Runs actions in the next frame, in the order in which they were queued.</summary>
public static class NextFrameHelper
{
    public static void Enqueue(Action action) => Wait.NextFrame().Then(action);
}
