namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Dresses the cubes of the live level in a newly chosen ball skin; a boss level keeps its own.</summary>
public sealed class BallUpdatingSystem(
    SignalBus signalBus, ILevelViewProvider<BlockSortLevel> view, SortBallsSettings balls, IBossMode boss)
    : IInitializable, IBallUpdatingSystem
{
    public void Initialize() => signalBus.Subscribe<ShopItemSelected>(UpdateView);

    private void UpdateView(ShopItemSelected selected)
    {
        if (selected.ShopGroup != ShopGroup.Ball || boss.IsActive) return;
        var sprites = balls.GetByGroupId(selected.Id);
        foreach (var cube in view.LiveBottles().SelectMany(bottle => bottle.CubesStack)) cube.Renderer.Sprite = sprites[cube.Id];
    }
}
