namespace Corvane.Platform;

/// <summary>The advertisements for the game's own modes, taking turns.</summary>
public sealed class HouseAds
{
    private int shown;

    public HouseAd Next()
    {
        var all = Resources.Settings<HouseAd[]>("Settings/Platform/HouseAds");
        return all[shown++ % all.Length];
    }
}
