/*
 * Reads the state from the sound and vibration services whenever it draws, and keeps no copy that
 * could go stale. It draws once at the start, then again when its own setting changes or the
 * language switches.
 */
namespace Corvane.Localization;

/// <summary>Shows, by icon and label, whether sound, music or vibration is on; it switches nothing.</summary>
public sealed class LocalizedSettingsToggle : Component
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private L10n L10n { get; set; } = null!;
    [Inject] private IVibrations Vibrations { get; set; } = null!;
    [Inject] private ISounds Sounds { get; set; } = null!;

    public required SettingsType SettingsType { get; init; }
    public required Image Image { get; init; }
    public required Text Label { get; init; }
    public required Sprite OnImage { get; init; }
    public required Sprite OffImage { get; init; }
    public required string OnTextKey { get; init; }
    public required string OffTextKey { get; init; }

    /// <summary>
    /// Any type other than music and vibration falls through to the sounds.
    /// </summary>
    public bool IsOn => SettingsType switch
    {
        SettingsType.Music => Sounds.MusicEnabled,
        SettingsType.Vibration => Vibrations.Enabled,
        _ => Sounds.SoundsEnabled,
    };

    public void UpdateView()
    {
        ChangeImage();
        ChangeText();
    }

    public void ChangeImage() => Image.Sprite = IsOn ? OnImage : OffImage;

    public void ChangeText() => Label.Value = L10n.Localize(IsOn ? OnTextKey : OffTextKey);

    public void OnSettingsChanged(SettingsChanged change)
    {
        // The signal is shared by all settings, so a change to another one is ignored.
        if (change.Type == SettingsType) UpdateView();
    }

    protected override void OnStart()
    {
        // The signals tell only of later changes, so the first state has to be drawn here.
        UpdateView();
        SignalBus.Subscribe<SettingsChanged>(this, OnSettingsChanged);
        // The label is a text of the language table, so it must be looked up again after a switch.
        SignalBus.Subscribe<LocalizationSwitched>(this, UpdateView);
    }
}
