namespace Corvane.Sounds;

/// <summary>Carries the source of the theme, and the one-shot sounds while they play.</summary>
public sealed class SoundsView : Component
{
    public required AudioSource Source { get; init; }

    /// <summary>The template of a <see cref="SoundObject"/>.</summary>
    public required Template SoundTemplate { get; init; }
}
