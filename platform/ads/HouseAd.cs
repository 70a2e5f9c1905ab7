namespace Corvane.Platform;

/// <summary>One advertisement: its pictures, and an id that names its texts.</summary>
public sealed record HouseAd(string Id, Sprite Picture, Sprite Background)
{
    public string TitleKey => $"house_ad_{Id}_title";

    public string TextKey => $"house_ad_{Id}_text";
}
