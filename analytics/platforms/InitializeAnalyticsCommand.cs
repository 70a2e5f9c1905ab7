/*
 * Runs a platform's start-up on a signal, unless its state says that this has already succeeded. A
 * failure is logged and not rethrown, so the command still completes normally.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Starts a platform's service once; after a failure the next consent signal tries again.</summary>
public abstract class InitializeAnalyticsCommand(string platform, AnalyticsStateProvider state) : Command
{
    public sealed override async Task Execute()
    {
        if (state.IsInitialized)
        {
            Say("Is already initialized.");
            return;
        }
        try
        {
            await Start();
        }
        catch (Exception error)
        {
            Log.Info($"<color=red>[{platform}] Initialization failed. Error: {error}</color>");
            Log.Exception(error);
        }
    }

    /// <summary>
    /// An implementation must call SetInitialized once its service runs: Execute does not, and the
    /// next signal would start it again.
    /// </summary>
    protected abstract Task Start();

    protected void Say(string message) => Log.Info($"[{platform}] {message}");

    protected void SetInitialized(string message = "Initialized.")
    {
        state.SetInitialized();
        Say(message);
    }
}
