namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The slots of a bottle, one unit apart from the bottom up.</summary>
public sealed class GapsRoot : Component
{
    private const float GapScale = 0.95f;

    [Inject] private IBlockSortFactory Factory { get; set; } = null!;

    public List<BottleGap> Gaps { get; } = [];

    public void CreateGaps(int count)
    {
        for (var i = 0; i < count; i++) AddGap();
    }

    public void AddGap()
    {
        var gap = Factory.CreateGap();
        gap.Object.SetParent(Object);
        Gaps.Add(gap.Placed(Object.LocalPosition.X, Object.LocalPosition.Y, Gaps.Count).Scaled(GapScale));
    }
}

/// <summary>Marks where one cube rests.</summary>
public sealed class BottleGap : Component;
