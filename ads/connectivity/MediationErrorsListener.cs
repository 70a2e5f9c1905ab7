/*
 * Filters failed ad loads by the config and reports the tracked ones as signals. Initialize hooks
 * one handler to the four ad formats, and each failure then passes a chain of tests: the switch,
 * the code and, if the config asks for it, the message. The first test that fails ends the chain,
 * so one failure fires at most one signal.
 */
namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Turns the ad-load failures that the config lists into the signals of the warning windows.</summary>
public sealed class MediationErrorsListener(IAdNetwork network, MediationAdsErrorsListenerConfigs configs, SignalBus signalBus)
    : IInitializable
{
    private const string Tag = "[MediationErrorsListener]:";

    public void Initialize()
    {
        Log.Info($"{Tag} Initialize.");
        foreach (var format in new IAdCallbacks[] { network.Interstitial, network.Banner, network.Rewarded, network.Mrec })
            format.LoadFailed += Examine;
    }

    private void Examine(AdError error)
    {
        var config = configs.Main;
        var codes = $"MediatedNetworkErrorCode={error.MediatedNetworkErrorCode}, Code={error.Code}";
        // With 7 in the list, a failure goes on when either the mediated network's code or its own
        // code is 7; an empty list tracks nothing.
        if (!config.Enabled)
            Log.Info($"{Tag} Not enabled.");
        else if (!config.ListenedErrorsCodes.Exists(code => code == error.MediatedNetworkErrorCode || code == (int)error.Code))
            Log.Info($"{Tag} Error code is not tracked: {codes}.");
        else if (!config.CheckErrorMessage)
            Report<CaughtListenedMediationAdsErrorCode>("CODE");
        else if (config.ListenedErrorMessageWords.Exists(IsMentioned))
            Report<CaughtListenedMediationAdsErrorMessage>("MESSAGE");

        // A word also matches inside a longer one, in either message.
        bool IsMentioned(string word) => error.Message.Contains(word, StringComparison.OrdinalIgnoreCase)
            || error.MediatedNetworkErrorMessage.Contains(word, StringComparison.OrdinalIgnoreCase);

        void Report<TSignal>(string what) where TSignal : notnull, new()
        {
            Log.Info($"{Tag} Error {what} is tracked: {codes}," +
                $"MediatedNetworkErrorMessage={error.MediatedNetworkErrorMessage}, Message={error.Message}.");
            signalBus.Fire<TSignal>();
        }
    }
}
