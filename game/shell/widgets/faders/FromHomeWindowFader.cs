namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Darkens the screen over the way to and from the home screen, outliving the scenes on either side.</summary>
public sealed class FromHomeWindowFader : ScreenDimmer
{
    protected override float ClearDuration => FadeInDuration;

    protected override void OnStart()
    {
        On<SwitchingToHome>(Darken);
        On<FadeInFromHome>(Darken);
        On<LevelCreated>(Clear);
        On<HomeOpened>(Clear);
        On<JigsawGalleryOpened>(Clear);
        On<ThemesOpened>(Clear);
        Scenes.KeepAcrossLoads(Object);
    }
}
