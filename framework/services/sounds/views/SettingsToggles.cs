/*
 * Ties the base class's toggle logic to three stored switches. The base reads State at start,
 * writes it on a change and reads it back for the signal, so the getter, setter and SettingsType
 * must all concern the same switch.
 */
namespace Corvane.Sounds;

/// <summary>Switches the music.</summary>
public sealed class MusicSettingsToggle() : Toggles.SettingsToggle(SettingsType.Music)
{
    [Inject] private ISounds Sounds { get; set; } = null!;

    protected override bool State { get => Sounds.MusicEnabled; set => Sounds.MusicEnabled = value; }
}

/// <summary>Switches the sounds.</summary>
public sealed class SoundSettingsToggle() : Toggles.SettingsToggle(SettingsType.Sound)
{
    [Inject] private ISounds Sounds { get; set; } = null!;

    protected override bool State { get => Sounds.SoundsEnabled; set => Sounds.SoundsEnabled = value; }
}

/// <summary>Switches the vibrations.</summary>
public sealed class VibroSettingsToggle() : Toggles.SettingsToggle(SettingsType.Vibration)
{
    [Inject] private IVibrations Vibrations { get; set; } = null!;

    /// <summary>
    /// A switch that is off shows as a toggle that is on while Inverted is true.
    /// </summary>
    protected override bool State { get => Vibrations.Enabled; set => Vibrations.Enabled = value; }
}
