/*
 * Each component shows its system's IsEnabled in a toggle on start and writes the toggle's state
 * back when its method is called. The change is made on the injected configuration itself, and
 * neither component stores it.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Switches the score system for this run.</summary>
public sealed class ScoreSettingsDebug : Component
{
    public required Toggle Switch { get; init; }

    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    /// <summary>
    /// Copies the toggle's state and does not flip the flag, so a repeated call changes nothing.
    /// </summary>
    public void ToggleScoreSystem() => Configs.ScoreSystemConfig.IsEnabled = Switch.IsOn;

    protected override void OnStart() => Switch.SetSilently(Configs.ScoreSystemConfig.IsEnabled);
}

/// <summary>Switches the rank system for this run.</summary>
public sealed class RankSettingsDebug : Component
{
    public required Toggle Switch { get; init; }

    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    public void Toggle() => Configs.RankSystemConfig.IsEnabled = Switch.IsOn;

    protected override void OnStart() => Switch.SetSilently(Configs.RankSystemConfig.IsEnabled);
}
