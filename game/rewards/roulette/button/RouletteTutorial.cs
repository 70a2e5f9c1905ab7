/*
 * Decides whether the roulette's hand may show: the config must allow it and the save must not yet
 * record it. RouletteTutorialView sets that record only after finding a running button, so a
 * failed try does not use up the tutorial.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Points out the roulette button once for each save.</summary>
public interface IRouletteTutorial : ITutorial;

/// <inheritdoc cref="IRouletteTutorial"/>
public sealed class RouletteTutorial(RouletteConfigs rouletteConfigs, RouletteSaver saver)
    : Tutorial<RouletteTutorialView, RouletteTutorialConfig>, IRouletteTutorial
{
    protected override RouletteTutorialConfig Config => rouletteConfigs.Tutorial;

    protected override bool IsConfigsPassed() => Config.ShowTutorial;

    protected override bool IsCustomConditionsPassed() => !saver.IsTutorialShown;
}
