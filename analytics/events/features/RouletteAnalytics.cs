/*
 * Turns roulette spins and the opening and closing of its window into analytics events, each
 * ending with the level and mode of the moment.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports the roulette.</summary>
public sealed class RouletteAnalytics(PlayFacts facts) : AnalyticEventsRouter
{
    /// <summary>
    /// Differs from PlayFacts.Whereabouts: outside a challenge it takes the counter, already ahead
    /// after a win, not the loaded level, and it uses mode names of its own.
    /// </summary>
    private Parameters Whereabouts => facts.Challenge.IsEmpty
        ? [("level", facts.Level), ("mode", "default")]
        : [("level", facts.Challenge.ShownNumber), ("mode", "challenges")];

    protected override void Subscribe()
    {
        On<SpinUsed>(spin => Send("SpinWheel",
        [
            ("isItFree", spin.SpinType == SpinType.Free), ("prize", spin.RouletteGiftType), ("amount", spin.Amount),
            ("value", spin.ProbabilityType), ("spinNumber", spin.SpinNumber), .. Whereabouts,
        ]));
        On<OpenRouletteWindow>(wheel => Send("OpenWheel", [("spinCount", wheel.SpinNumber), .. Whereabouts]));
        On<CloseRouletteWindow>(wheel => Send("CloseWheel", [("spinCount", wheel.SpinNumber), .. Whereabouts]));
    }
}
