namespace Corvane.Engine;

/// <summary>Plays one clip at a time, and falls silent when it is disabled or destroyed.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public string Bus { get; set; } = Mixer.SoundBus;

    public bool Loop { get; set; }

    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Starts the clip from its beginning after some seconds; without a clip it only stops.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not null) voice = Mixer.Play(Clip, Volume, Pitch, delay, Bus, Loop);
    }

    public void Stop() => voice?.Stop();

    protected override void OnDisable() => Stop();
}
