namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The sort level at which the no-ads offer was last shown.</summary>
[SaveComponent("NoAdsOfferSave")]
public sealed class NoAdsOfferSave : ISaveComponent
{
    public int Level { get; set; }
}

/// <summary>Keeps the level of the last no-ads offer, and the gap to the next.</summary>
public sealed class NoAdsOfferSaver(ZorvatConfigs configs) : SaveKeeper<NoAdsOfferSave>
{
    public bool CanShow(int currLevel) => currLevel - Save.Level >= configs.NoAdsOfferConfigs.LevelsGapToNextOffer;

    public int GetLastLevel() => Save.Level;

    public void SetLastOfferLevel(int levelNum) => Change(save => save.Level = levelNum);
}
