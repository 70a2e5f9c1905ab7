/*
 * Builds the looping theme source on the music bus and supplies the template from which Sounds
 * makes one-shots.
 */
namespace Corvane.Sounds;

/// <summary>The scene objects through which sound is played.</summary>
internal static class SoundTemplates
{
    [Template("Sounds")]
    private static SoundsView View()
    {
        var root = new SceneObject("Sounds");
        var theme = root.Add(new AudioSource { Bus = Mixer.MusicBus, Loop = true });
        return root.Add(new SoundsView { Source = theme, SoundTemplate = Template.Of(OneShot) });
    }

    /// <summary>
    /// SoundObject must share its object with the source, which it looks up there.
    /// </summary>
    private static SoundObject OneShot() => new SceneObject("Sound").Add<AudioSource>().Object.Add<SoundObject>();
}
