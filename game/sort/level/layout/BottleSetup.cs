namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Sizes the bottles and stands them in their rows on the field.</summary>
public sealed class BottleSetup : Component
{
    [Inject] private IProvider<GameFieldBoundaries> Boundaries { get; set; } = null!;
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;
    [Inject] private BottlesFillAnimation FillAnimation { get; set; } = null!;

    public void Setup(bool showBottleFillAnimation)
    {
        var (bottles, bounds) = (Get<BlockSortLevel>().Bottles, Boundaries.Instance!);
        var area = new Rect(bounds.GetMinX(), bounds.GetMinZ(), bounds.GetWidth(), bounds.GetHeight());

        // The glass is measured at rest, since the first bottle may be bouncing or wearing its cap.
        var size = bottles[0].BottleFrame.SpriteRenderer.Size * bottles[0].Object.LocalScale.X;
        var layout = BottleLayout.Of(Configs.SortLevelSetupConfig, area, bottles.Count, size);
        foreach (var (bottle, center) in bottles.Zip(layout.Centers))
        {
            // A bottle's origin is its foot, so that a shorter one stands on the same line as its neighbours.
            bottle.Object.LocalScale *= layout.Scale;
            bottle.Object.Position = new Vector3(center.X, 0, center.Y - size.Y * layout.Scale / 2);
            foreach (var cube in bottle.CubesStack) cube.Object.LocalScale = bottle.GapsRoot.Gaps[0].Object.LocalScale;
        }

        if (showBottleFillAnimation) FillAnimation.PlayInitialAnimation(bottles);
    }
}
