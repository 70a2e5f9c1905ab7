namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The glass of a bottle, in the player's skin and stretched to the bottle's capacity.</summary>
public sealed class BottleFrame : Component
{
    public const int DefaultCubesCount = 4;

    [Inject] private SortSkins Skins { get; set; } = null!;

    public required PositionBasedOnCubesCount PositionBasedOnCubesCount { get; init; }
    public float OneBallHeight { get; init; } = 2;

    public SpriteRenderer SpriteRenderer => Get<SpriteRenderer>();

    /// <summary>The middle of the rim, in the world.</summary>
    public Vector3 Top => Object.ToWorld(Vector3.UnitZ * SpriteRenderer.Size.Y / 2);

    /// <summary>The middle of the foot, in the world.</summary>
    public Vector3 Bottom => Object.ToWorld(-Vector3.UnitZ * SpriteRenderer.Size.Y / 2);

    public void Rescale(int cubesCount)
    {
        UpdateSprite(cubesCount);
        Object.LocalPosition = PositionBasedOnCubesCount[cubesCount];
    }

    public void UpdateFrame(int cubesCount) => UpdateSprite(cubesCount);

    public void UpdateSprite(int cubesCount)
    {
        var skin = Skins.Frame;
        var frames = skin.FrameBasedOnCubesCount;
        SpriteRenderer.Sprite = frames[frames.ContainsKey(cubesCount) ? cubesCount : DefaultCubesCount];
        SpriteRenderer.Size = skin.FrameSize + Vector2.UnitY * OneBallHeight * (cubesCount - DefaultCubesCount);
        Object.FindInParents<AdditionalBottle>()
            ?.SetupSprites(skin.AdditionalBottle, skin.AdditionalBottleSection, skin.AdditionalBottleSectionOffset);
    }
}
