/*
 * Passes testers' choices straight to the shared IRoulette, where they stay in force until changed
 * here again.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Lets testers reset the day's spins, spin without ads and rig the wheel.</summary>
public sealed class RouletteDebugMiniPanel : SignalView
{
    /// <summary>One weight for each sector, with ";" between them.</summary>
    public required TextField ProbabilitiesText { get; init; }

    [Inject] private IRoulette Roulette { get; set; } = null!;

    public void ResetRoulette()
    {
        Roulette.ResetRoulette();
        // Roulette.ResetRoulette clears the counter without firing this signal, so it is sent here
        // to tell listeners.
        SignalBus.Fire<RouletteUpdated>();
    }

    public void ApplyFakeRewarded()
    {
        Roulette.UseFakeRewarded = true;
        Log.Info("[Roulette] Using fake rewarded ads (call of rewarded returns success).");
    }

    public void DeclineFakeRewarded()
    {
        Roulette.UseFakeRewarded = false;
        Log.Info("[Roulette] Using real rewarded ads.");
    }

    public void SaveProbabilities()
    {
        if (ProbabilitiesText.Value == "")
        {
            // Null returns the draw to the computed weights.
            Roulette.CustomProbs = null;
            Log.Info("[Roulette] Empty custom probabilities field.".ToRed());
            return;
        }

        try
        {
            // The whole text is parsed before the assignment, so "1;x;2" throws and leaves the
            // earlier weights in place, while "1;0;2" gives sectors 0, 1 and 2 those weights.
            Roulette.CustomProbs = [.. ProbabilitiesText.Value.Split(';').Select(float.Parse)];
            Log.Info($"[Roulette] Applied new custom probabilities = {string.Join(", ", Roulette.CustomProbs)}.".ToRed());
        }
        catch (FormatException exception)
        {
            Log.Error("[Roulette] DEBUG ONLY error: " + exception.Message);
        }
    }
}
