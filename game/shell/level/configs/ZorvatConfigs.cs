/*
 * Holds tuning records, each bound to a configuration key by its attribute and starting as a
 * default instance. Check receives a filled value and picks the rule by its type, looking up the
 * ids inside it in the shop catalogue, the shipped texts, the store products, the resource folders
 * or the sort levels. Sort levels live in two other properties of this class, so those comparisons
 * go through ConfigCheck.Against with the names of both. Number ranges are left to the PostProcess
 * of the records that have one.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The game's tuning, one property for each remote-config key.</summary>
[AutoConfigurable]
public sealed class ZorvatConfigs : IChecksFilledValues
{
    // Progress and gifts.
    [ConfigJsonProperty("score_system")] public ScoreSystemConfig ScoreSystemConfig { get; set; } = new();
    [ConfigJsonProperty("rank_system")] public RankSystemConfig RankSystemConfig { get; set; } = new();
    [ConfigJsonProperty("giftbox_system")] public GiftBoxSystemConfig GiftBoxSystemConfig { get; set; } = new();
    [ConfigJsonProperty("giftbox_second_element")] public GiftBoxSecondElementConfig GiftBoxSecondElementConfig { get; set; } = new();
    [ConfigJsonProperty("giftbox_bottle_levels")] public GiftBoxBottlesConfig GiftBoxBottleLevelsConfig { get; set; } = new();
    [ConfigJsonProperty("giftbox_money")] public GiftboxMoneyConfig GiftBoxMoneyConfig { get; set; } = new();
    [ConfigJsonProperty("staged_progress")] public StagedProgressConfig StagedProgressConfig { get; set; } = new();

    // The sort mode.
    [ConfigJsonProperty("SortLevels_", IsMultiConfig = true)] public List<LevelsBlock> LevelsBlocks { get; set; } = [];
    /// <summary>
    /// Check pools these blocks with LevelsBlocks, so a sort level id counts as known if either
    /// list has it.
    /// </summary>
    [ConfigJsonProperty("ChangedSortLevels_", IsMultiConfig = true)] public List<LevelsBlock> ChangedLevelsBlocks { get; set; } = [];
    [ConfigJsonProperty("sort_levels_order")] public SortLevelsOrder SortLevelsOrder { get; set; } = new();
    [ConfigJsonProperty("sort_level_setup_config")] public SortLevelSetupConfig SortLevelSetupConfig { get; set; } = new();
    [ConfigJsonProperty("undo")] public UndoConfig UndoConfig { get; set; } = new();
    [ConfigJsonProperty("colorHint")] public ColorHintConfig ColorHintConfig { get; set; } = new();
    [ConfigJsonProperty("additionalBottle")] public AdditionalBottleConfig AdditionalBottle { get; set; } = new();
    [ConfigJsonProperty("tutorials_config")] public SortTutorialConfig SortTutorialConfig { get; set; } = new();
    /// <summary>
    /// An index left out of the configuration reads as 0, so leaving out two of the five makes them
    /// share place 0, which PostProcess refuses.
    /// </summary>
    [ConfigJsonProperty("main_screen_buttons")] public MainScreenButtonsConfig MainScreenButtonsConfig { get; set; } = new();

    // The block modes.
    [ConfigJsonProperty("ulvar_levels_order")] public UlvarLevelsOrder UlvarLevelsOrder { get; set; } = new();
    [ConfigJsonProperty("game_elements_presence")] public GameElementsPresenceConfig GameElementsPresenceConfig { get; set; } = new();

    // Limits and challenges.
    [ConfigJsonProperty("global_limits")] public GlobalLimitsConfig GlobalLimitsConfig { get; set; } = new();
    [ConfigJsonProperty("limit_revive")] public LimitReviveConfig LimitReviveConfig { get; set; } = new();
    [ConfigJsonProperty("skippable_challenges")] public SkippableChallengesConfig SkippableChallengesConfig { get; set; } = new();

    // Ads and connectivity.
    [ConfigJsonProperty("check_connection")] public CheckConnectionConfig CheckConnectionConfig { get; set; } = new();
    [ConfigJsonProperty("ads_custom_visual")] public AdsCustomVisualConfig AdsCustomVisualConfig { get; set; } = new();
    [ConfigJsonProperty("restart_ad_capping")] public RestartAdConfig RestartAdConfig { get; set; } = new();
    [ConfigJsonProperty("boss_close_ad")] public BossCloseAdConfig BossCloseAdConfig { get; set; } = new();
    [ConfigJsonProperty("no_ads_offer")] public NoAdsOfferConfigs NoAdsOfferConfigs { get; set; } = new();

    // The shell's own features.
    [ConfigJsonProperty("analytics")] public AnalyticsConfig AnalyticsConfig { get; set; } = new();
    [ConfigJsonProperty("random_congratulations")] public RandomCongratulationsConfig RandomCongratulations { get; set; } = new();
    [ConfigJsonProperty("hard_levels_titles_levels_selection")] public HardLevelsSetupConfig HardTitleLevelsSelection { get; set; } = new();
    [ConfigJsonProperty("rate_us")] public RateUsConfig RateUsConfig { get; set; } = new();

    /// <summary>
    /// The type of the value alone selects the rule; the property name is not read, and a type
    /// without a branch passes. A new branch belongs above the last one, which returns early for
    /// everything but a SortLevelsOrder.
    /// </summary>
    public void Check(string property, object value)
    {
        // The ids are the keys of the dictionary; the levels they map to are not tested.
        if (value is GiftBoxBottlesConfig { BottleSkinLevels: var bottles })
            ConfigCheck.AllKnown(bottles.Keys, id => ShopCatalogue.Has(ShopGroup.Bottle, id), "a bottle");
        if (value is RandomCongratulationsConfig { CongratulationsIds: var congratulations })
            ConfigCheck.AllKnown(congratulations, L10n.ShippedKeys().Contains, "a text");
        if (value is NoAdsOfferConfigs noAds)
        {
            // The discount joins the tested ids only when one is set, so a configuration without a
            // discount is not refused for it.
            var discount = noAds.ActiveNoAdsDiscountId is "" ? [] : (string[])[noAds.ActiveNoAdsDiscountId];
            // Both platform lists are tested wherever the game runs, so a wrong iOS id shows up on
            // other platforms too.
            ConfigCheck.AllKnown([.. noAds.NoAdsProductsList, .. noAds.NoAdsProductsListIos, .. discount], StoreExtensions.IsProduct,
                "a product");
        }

        if (value is HardLevelsSetupConfig hard)
        {
            ConfigCheck.AllKnown(hard.BossModeConfig.Levels, Resources.TextsIn(BossLevelsConfig.Folder).Select(Path.GetFileName).Contains,
                "a boss level");
            // The set is taken from the blocks as they stand when this value is checked. Another
            // source of sort levels would have to join both this set and the names given to
            // Against.
            var sort = LevelsBlocks.Concat(ChangedLevelsBlocks).SelectMany(block => block.Levels).Select(level => level.LvlId).ToHashSet();
            ConfigCheck.Against([nameof(LevelsBlocks), nameof(ChangedLevelsBlocks)],
                () => ConfigCheck.AllKnown(hard.SortConfig.Levels, sort.Contains, "a sort level"));
        }

        if (value is UlvarLevelsOrder { Zorvat: var figures })
        {
            // Paths are cut to their last part, because the order names a figure without its
            // folder.
            var shipped = Resources.TextsIn(GatheredFigureSetup.GatheredFiguresJsonsPath).Select(Path.GetFileName).ToHashSet();
            figures.CheckNames(id => shipped.Contains(id), "a figure");
        }

        if (value is not SortLevelsOrder { BlockSort: var order }) return;
        // Case is ignored here, so an order entry "LVL_A" matches a block's level "lvl_a".
        var ids = LevelsBlocks.Concat(ChangedLevelsBlocks).SelectMany(block => block.Levels).Select(level => level.LvlId)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        ConfigCheck.Against([nameof(LevelsBlocks), nameof(ChangedLevelsBlocks)], () => order.CheckNames(ids.Contains, "a sort level"));
    }
}
