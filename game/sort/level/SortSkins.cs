namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The skins that the player wears now.</summary>
public sealed class SortSkins(
    IShopItemSaver items,
    IBossMode boss,
    SortBallsSettings balls,
    BossBallsSettings bossBalls,
    SortBottleFramesSettings frames,
    SortBottleCapsSettings caps)
{
    public Sprite[] Balls => boss.IsActive ? bossBalls.BallSprites : balls.GetByGroupId(items.CurrentBallId);
    public BottleFrameElements Frame => frames.GetById(items.CurrentBottleId);
    public BottleFrameElements DefaultFrame => frames.GetById(frames.DefaultId);
    public BottleCapSkin Cap => caps.GetById(items.CurrentBottleCapId);

    /// <summary>How the cap sits on the bottle; a pair without an entry needs no adjusting.</summary>
    public BottleCapsWithBottleSkinsSettings CapFit =>
        Cap.BottleCapsWithBottleSkinsSettingsList
            .Find(fit => fit.BottleSkinId.Equals(items.CurrentBottleId, StringComparison.OrdinalIgnoreCase))
        ?? new(items.CurrentBottleId, Vector3.One, Vector3.Zero);
}
