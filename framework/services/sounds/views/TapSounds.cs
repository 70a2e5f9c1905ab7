namespace Corvane.Sounds;

/// <summary>Takes over the tap feedback of its object's control, to give it a sound of its own.</summary>
public class TapSound : Component
{
    [Inject] private GameSounds GameSounds { get; set; } = null!;

    public Audio? OverrideSound { get; init; }

    public void Play() => GameSounds.Tap(OverrideSound);
}

/// <summary>Taps at every click of its button.</summary>
public sealed class TapSoundButton : TapSound
{
    protected override void OnStart() => Get<Button>().Clicked += Play;
}

/// <summary>Taps at every change of its toggle.</summary>
public sealed class TapSoundToggle : TapSound
{
    protected override void OnStart() => Get<Toggle>().Changed += _ => Play();
}
