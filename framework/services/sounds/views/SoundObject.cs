namespace Corvane.Sounds;

/// <summary>Plays one clip, and removes itself when the clip or its allotted time is over.</summary>
public sealed class SoundObject : Component
{
    private float secondsLeft;

    private AudioSource Source => Get<AudioSource>();

    public void Play(AudioClip clip, float volume, float pitch, float delay, float duration)
    {
        // The clip's time runs from when it is heard, so that a delay does not cut it short.
        secondsLeft = delay + (duration < 0 ? clip.Length : Math.Min(duration, clip.Length));
        (Source.Clip, Source.Volume, Source.Pitch) = (clip, volume, pitch);
        Source.Play(delay);
    }

    protected override void OnUpdate()
    {
        if (Source.IsPlaying && secondsLeft > 0) secondsLeft -= Time.Delta;
        else Object.Destroy();
    }
}
