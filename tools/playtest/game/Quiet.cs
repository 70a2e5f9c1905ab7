namespace Zorvat.Tools;

/// <summary>Switches off what interrupts a player unasked, so that a journey meets only the features that it turns back on.</summary>
public static class Quiet
{
    public static (string Path, string Text)[] Configs { get; } =
    [
        TestData.Patch("rate_us", """{ "isEnabled": false }"""),
        TestData.Patch("no_ads_offer", """{ "IsOfferEnabled": false }"""),
        TestData.Patch("boss_level_setup", """{ "FirstAppearanceLevel": 100000 }"""),
        TestData.Patch("challenges_levels", """{ "levels": [] }"""),
        TestData.Patch("sort_additional_coins_reward", """{ "IsEnabled": false }"""),
        TestData.Patch("product_bundles_offers", """{ "BundleOfferConfigs": [] }"""),
        TestData.Patch("proposals_ladders", """{ "MasterProposalLadderConfig": { "IsEnabled": false } }"""),
        TestData.Patch("interstitial", """{ "InterstitialsEnabled": false, "ShowMRec": false }"""),
        TestData.Patch("roulette_main_configs", """{ "IsEnabled": false }"""),
        TestData.Patch("idle_ad_config", """{ "IsEnabled": false }"""),
        TestData.Patch("app_open_interstitial", """{ "IsEnabled": false }"""),
    ];

    /// <summary>Stored settings, such as the marks of tutorials that have been seen.</summary>
    public static (string Key, object Value)[] Settings { get; } =
    [
        ("ShopTutorialShown", true),
    ];
}
