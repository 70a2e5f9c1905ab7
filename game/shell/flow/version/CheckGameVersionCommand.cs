/*
 * Compares the running version with the provider's target and decides whether the chain goes on.
 * Execute locks the chain and starts Check, which either fires the passed signal and unlocks, or,
 * for an older version, stores that version, fires the failed signal and keeps the lock. On a
 * later pass ReportUpdate finds the stored version and announces the update.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Holds its chain for good when this version is older than the least one; a check that cannot be made passes.</summary>
public sealed class CheckGameVersionCommand(IVersionDataProvider provider, VersionDataSaver saver, SignalBus signalBus) : LockableCommand
{
    public override void Execute()
    {
        Lock();
        Check(Application.Version).Forget();
    }

    private async Task Check(string version)
    {
        var target = (await provider.GetVersionData()).TargetAndroidVersion;
        Log.Info($"[VersionDataChecker] userVersion = {version}, targetVersion = {target}");
        if (string.IsNullOrEmpty(target))
        {
            Log.Info("<color=red>[GameVersionChecker] Target version is empty.</color>");
        }
        else if (!Version.TryParse(version, out var own) || !Version.TryParse(target, out var least))
        {
            // A text without a dot, such as "5", is not a valid Version and ends up here, which
            // lets the player pass.
            Log.Warning($"[GameVersionChecker] The versions \"{version}\" and \"{target}\" cannot be compared.");
        }
        else if (own >= least)
        {
            // Parts are compared as numbers, so 1.10 passes a target of 1.9; a missing part ranks
            // below zero, so 1.2 does not pass a target of 1.2.0.
            ReportUpdate(version);
        }
        else
        {
            saver.Change(save => save.LastUserVersion = version);
            signalBus.Fire<GameVersionCheckFailed>();
            return;
        }

        signalBus.Fire<GameVersionCheckPassed>();
        Unlock();
    }

    private void ReportUpdate(string version)
    {
        if (saver.Save.LastUserVersion is { Length: > 0 } refused) signalBus.Fire(new UserUpdatedVersion(refused, version));
        else Log.Info("[GameVersionChecker] No need to send UserUpdatedVersion event.");
        // Cleared so that the same update is not announced again at the next start.
        saver.Change(save => save.LastUserVersion = "");
    }
}
