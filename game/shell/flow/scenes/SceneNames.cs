namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The game's scenes; each is the template "Scenes/" followed by its name.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loader = "Loader";
    public const string Sort = "GameBlockSort";
    public const string Ulvar = "GameZorvat";
    public const string Pallox = "GameBlockPallox";
    public const string Remsy = "GameBlockRemsy";
    public const string Home = "Home";
    public const string JigsawGallery = "JigsawPuzzleGallery";
    public const string Themes = "Themes";
}
