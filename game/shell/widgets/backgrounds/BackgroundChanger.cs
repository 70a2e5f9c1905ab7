namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Keeps its image on the background that the player chose in the shop; bosses and challenges bring their own.</summary>
public sealed class BackgroundChanger : SignalView
{
    [Inject] private IShopItemSaver ShopItemSaver { get; set; } = null!;
    [Inject] private BackgroundSettings Settings { get; set; } = null!;

    protected override void OnStart()
    {
        ShowBackground(ShopItemSaver.CurrentBackgroundId);
        On<SwitchToBoss>(() => Get<Image>().Sprite = "Art/Backgrounds/boss");
        On<PrepareChallengeLevel>(() => Get<Image>().Sprite = "Art/Backgrounds/challenge");
        On<LevelStarting>(() => ShowBackground(ShopItemSaver.CurrentBackgroundId));
        On<ShopItemSelected>(selected =>
        {
            if (selected.ShopGroup == ShopGroup.Background) ShowBackground(selected.Id);
        });
    }

    private void ShowBackground(string id) => Get<Image>().Sprite = Settings.GetById(id).Sprite;
}
