/*
 * Runs the initializers one after another on the calling thread and returns a task that is already
 * completed.
 */
namespace Corvane.Core;

/// <summary>Prepares each module's initializer; the first that fails ends the start-up.</summary>
public sealed class StartModulesCommand(ContextInstallersHolder holder, DiContainer container) : Command
{
    public override Task Execute()
    {
        try
        {
            foreach (var initializer in holder.ModuleInitializers)
            {
                // Injection comes first, so Prepare can use the injected members.
                container.Inject(initializer);
                initializer.Prepare();
            }
        }
        catch
        {
            Log.Error("<color=red>Error occured while starting game modules :( See the next error log for details</color>");
            // The method is not async, so the error leaves Execute itself and not through the
            // returned task.
            throw;
        }

        return Task.CompletedTask;
    }
}
