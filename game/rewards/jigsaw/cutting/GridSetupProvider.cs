namespace _ROOT.Scripts.Game.Zorvat.JigsawPuzzle;

/// <summary>Loads grid setups by their id.</summary>
public interface IGridSetupProvider
{
    /// <exception cref="ResourceException">The id names no usable setup of the gallery's folder.</exception>
    GridSetup GetGridSetup(string setupId);
}

/// <summary>Keeps the setups that were asked for last, and unloads the others.</summary>
public sealed class GridSetupProvider : IGridSetupProvider
{
    private const int CacheSize = 6;

    private readonly List<string> setupRequestsStory = [];

    public GridSetup GetGridSetup(string setupId)
    {
        var path = Resources.InFolder("JigsawPuzzle", setupId ?? "");
        var setup = Resources.Settings<GridSetup>(path);
        if (setup.Width != setup.Height || setup.Width < 1) throw new ResourceException(path, "is not a square grid.");

        setupRequestsStory.Remove(path);
        setupRequestsStory.Add(path);
        if (setupRequestsStory.Count > CacheSize)
        {
            Resources.Unload<GridSetup>(setupRequestsStory[0]);
            setupRequestsStory.RemoveAt(0);
        }

        return setup;
    }
}
