/*
 * Mirrors one setting without changing it: the picture and the word are drawn on start and again
 * on each SettingsChanged signal of its own type.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Shows the state of the sound, music or vibration switch as a picture and a word.</summary>
public sealed class SettingsToggle : SignalView
{
    [Inject] private ISounds Sounds { get; set; } = null!;
    [Inject] private IVibrations Vibrations { get; set; } = null!;

    public required SettingsType SettingsType { get; init; }
    public required Image Image { get; init; }
    public required Sprite OnImage { get; init; }
    public required Sprite OffImage { get; init; }
    public required LocalizedText Text { get; init; }
    public required string OnTextLocalizationKey { get; init; }
    public required string OffTextLocalizationKey { get; init; }

    /// <summary>
    /// Read from the service at each access and not cached; vibration takes the default arm, as
    /// would a type added without its own.
    /// </summary>
    public bool IsOn => SettingsType switch
    {
        SettingsType.Sound => Sounds.SoundsEnabled,
        SettingsType.Music => Sounds.MusicEnabled,
        _ => Vibrations.Enabled,
    };

    protected override void OnStart()
    {
        UpdateView();
        On<SettingsChanged>(changed =>
        {
            // The service must hold the new value before the signal is fired, or the old state is
            // drawn again.
            if (changed.Type == SettingsType) UpdateView();
        });
    }

    private void UpdateView()
    {
        Image.Sprite = IsOn ? OnImage : OffImage;
        Text.SetKey(IsOn ? OnTextLocalizationKey : OffTextLocalizationKey);
    }
}
