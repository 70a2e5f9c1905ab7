/*
 * Adds to the ad lock a text with the level set for the bottle's id, shown only while the bottle
 * is locked.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>The lock of a bottle, which names the level that opens it.</summary>
public sealed class BottleLockView() : AdLockView("BottleSkin")
{
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    public required LocalizedText LocalizedText { get; init; }

    public override void Toggle(bool isBought, string id, ShopGroup group, bool isUnlocked)
    {
        base.Toggle(isBought, id, group, isUnlocked);
        var hasLevel = Configs.GiftBoxBottleLevelsConfig.BottleSkinLevels.TryGetValue(id, out var level);
        // Without a configured level the text stays hidden, and so does the 0 passed below.
        LocalizedText.SetActive(hasLevel && !isUnlocked);
        LocalizedText.SetParameter($"{level}");
    }
}
