namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>A row of small pictures.</summary>
public sealed class BottomLineIcons : Component
{
    public required IReadOnlyList<Image> Icons { get; init; }

    /// <summary>Too few sprites are repeated.</summary>
    public void SetUp(IReadOnlyList<Sprite> sprites)
    {
        foreach (var (index, icon) in Icons.Index()) icon.Sprite = sprites[index % sprites.Count];
    }
}
