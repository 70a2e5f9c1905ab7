namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Presents an item that the player has just obtained; one drawn at random is kept a secret for a moment.</summary>
public sealed class ClaimShopItemWindow : Window
{
    public const string RandomReveal = "RandomReveal";
    public const string PlainReveal = "PlainReveal";

    private ShopItemView? card;

    [Inject] private ShopTemplateSettings Templates { get; set; } = null!;
    [Inject] private ShopsConfigs Configs { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public required SceneObject ShopItemHolder { get; init; }

    /// <summary>Holds both entrances. Each hides the card and the button first, and ends by showing them.</summary>
    public required TweenPlayer Entrance { get; init; }

    /// <summary>The seconds for which the plain entrance holds the card back.</summary>
    public float DelayBeforeNonRandomItemAnimation { get; init; } = 0.2f;

    public void SetUp(string id, ShopGroup group)
    {
        card?.Object.DestroyNow();
        card = Templates.GetItem(group).Instantiate<ShopItemView>(ShopItemHolder);
        card.InitForClaimWindow(group, id);
        card.Find<Button>()?.Enabled = false;
        Entrance.Stop();
        Entrance.Play(Configs.ShopConfig.Find(group) is { IsBuyingRandomized: true } ? RandomReveal : PlainReveal);
    }

    protected override void BeforeClosing() => SignalBus.Fire<ClaimWindowClosed>();
}
