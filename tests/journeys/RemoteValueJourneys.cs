/*
 * Plays the game on remote configuration values and checks how they are judged. A value that
 * parses but cannot be played by has to be refused in one logged sentence, with the shipped value
 * played instead; an unusual but playable one has to be taken and kept in the cache. A row gives
 * either one key with its value or the content of the whole remote file. The outcome is read from
 * the logged errors, from the serialized records together with the coins, and from cache.dat, and
 * is measured against a game started without remote values.
 */
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.Journeys;

public sealed partial class RemoteValueJourneys
{
    // What the records hold on the shipped values alone, for a player at the second sort level.
    private static readonly Lazy<(string Configs, int Coins)> Shipped = new(() =>
    {
        // No remote value is given here, which makes this game the yardstick. Lazy starts it once,
        // at the first test that asks and while that test's own game is still open; later rows
        // reuse the result. The game can be disposed straight away because only a text and a
        // number leave the initializer.
        using var game = TestGame.Start(at: SortLevel(2));
        return (ConfigsOf(game), game.Coins);
    });

    // The keys that are read together, as one list, under what they start with.
    private static readonly string[] Families = ["SortLevels_", "ChangedSortLevels_", "level_", "puzzle_", "retention_notifications"];

    /// <summary>Values that read well as JSON but that no game could play by; each is refused as an unreadable one is.</summary>
    public static TheoryData<string, string, string> Senseless => new()
    {
        { "sort_levels_order", """{"BlockSort":{"TutorialLevelsOrder":[],"MainLevelsOrder":[]}}""", "empty" },
        {
            "sort_levels_order", """{"BlockSort":{"TutorialLevelsOrder":["Level_0001"],"MainLevelsOrder":["Level_9999999"]}}""",
            "Level_9999999"
        },
        { "sort_levels_order", """{"BlockSort":{"TutorialLevelsOrder":["Nope"],"MainLevelsOrder":["Level_0003"]}}""", "Nope" },
        { "shop", PriceRule().Replace(ShippedText("shop"), "\"Price\": -100"), "-100" },
        { "wallet_defaults", """{"currencies":{"Coin":-100}}""", "-100" },
        { "additionalBottle", """{"InitialAdditionalBottlesCount":-5}""", "-5" },
        { "coin_rewards", """[{"Source":"LevelCompletion","MinReward":-100,"MaxReward":-100}]""", "-100" },
        { "giftbox_money", """{"MinAmount":60,"MaxAmount":-30}""", "60" },
        { "levels_order", Patched("levels_order", """{"BlockPallox":{"MainLevelsOrder":["Nope"]}}"""), "Nope" },
        { "ulvar_levels_order", """{"Zorvat":{"TutorialLevelsOrder":["heart"],"MainLevelsOrder":[]}}""", "empty" },
        { "boss_levels_order", """{"Levels":{"MainLevelsOrder":["Boss_Nope"]}}""", "Boss_Nope" },
        { "jigsaw_puzzle_order", """{"PuzzlesOrder":[]}""", "empty" },
        { "boss_level_reward", Patched("boss_level_reward", """{"Coins":-50}"""), "-50" },
        { "score_system", Patched("score_system", """{"SortPointsPerBlock":-10}"""), "-10" },
        { "giftbox_system", """{"GiftChances":{"SortUndo":-1,"Money":3}}""", "SortUndo" },
        { "roulette_gifts", """{"GiftsList":[{"GiftType":"Coins","Value":-25}]}""", "-25" },
        {
            "sort_additional_coins_reward",
            Patched("sort_additional_coins_reward", """{"FixedAmountConfig":{"LevelsToShowFromTo":[{"From":40,"To":30}]}}"""),
            "40"
        },

        // A family of blocks that lacks a level its shipped order names.
        { "SortLevels_01", """[{"Levels":[]}]""", "\"sort_levels_order\" names a sort level \"Level_0001\"" },
        { "level_sort", "[]", "\"levels_order\" names a level configuration \"Level_Sort\"" },
        { "puzzle_camp", "[]", "\"jigsaw_puzzle_order\" names a puzzle \"camp\"" },

        // A list that the value leaves out is played as the empty list it defaults to.
        { "sort_levels_order", "{}", "The MainLevelsOrder of BlockSort is empty" },
        { "sort_levels_order", """{"CyclingEnabled":true}""", "The MainLevelsOrder of BlockSort is empty" },
        { "levels_order", "{}", "The MainLevelsOrder of Zorvat is empty" },
        { "levels_order", ShippedWithout("levels_order", "BlockRemsy"), "The MainLevelsOrder of BlockRemsy is empty" },
        { "ulvar_levels_order", "{}", "The MainLevelsOrder of Zorvat is empty" },
        { "boss_levels_order", "{}", "The MainLevelsOrder of Levels is empty" },
        { "boss_levels_order", """{"Levels":{"TutorialLevelsOrder":["Boss_0001"]}}""", "The MainLevelsOrder of Levels is empty" },
        { "levels_order", TestData.Patch("levels_order", """{"CyclingStartNumber":2}""").Text, "CyclingStartNumber is 2, outside 1 to 1" },
        {
            "levels_order", TestData.Patch("levels_order", """{"RandomEnabled":true,"RandomStartNumber":0}""").Text,
            "RandomStartNumber is 0, outside 1 to 1"
        },

        // Numbers that read well as JSON but do not fit their fields.
        { "shop", PriceRule().Replace(File.ReadAllText(ShippedConfig("shop")), "\"Price\": 2147483648"), "2147483648, which does not fit" },
        { "additionalBottle", """{"InitialAdditionalBottlesCount":1e308}""", "Count is 1E+308, which does not fit" },
        { "undo", """{"InitialUndoCount":NaN}""", "InitialUndoCount is NaN, which is not a finite number" },
        { "undo", """{"UndoPerAd":Infinity}""", "UndoPerAd is Infinity, which is not a finite number" },
        { "colorHint", """{"FreeAmount":0.5}""", "FreeAmount is 0.5, which is not a whole number" },
        { "colorHint", """{"FreeAmount":2.7}""", "FreeAmount is 2.7, which is not a whole number" },
        { "colorHint", """{"FreeAmount":true}""", "FreeAmount is true, which is not a number" },
        { "roulette_gifts", """{"GiftsList":[{"GiftType":"Coins","Value":1e308}]}""", "GiftsList[0].Value is 1E+308, which does not fit" },
        { "check_connection", """{"DelayBeforeWaitTimeWindow":-Infinity}""", "is -Infinity, which is not a finite number" },
        { "levels_settings", Patched("levels_settings", """{"LevelEndDelay":1e39}"""), "LevelEndDelay is 1E+39, which does not fit" },
        { "roulette_sectors_probabilities", ShippedWith("roulette_sectors_probabilities", "[30, 24,", "[NaN, 24,"), "NaN, which is not" },

        // Weights and counts that the game adds up, whose sum would not fit.
        { "giftbox_system", """{"GiftChances":{"SortUndo":2147483647,"Money":2147483647}}""", "GiftChances add up to 4294967294" },
        {
            "roulette_spins", """{"SpinsList":[{"SpinType":"Free","Count":2147483647},{"SpinType":"Rewarded","Count":2147483647}]}""",
            "The counts of SpinsList add up to 4294967294"
        },
        {
            "roulette_sectors_probabilities", ShippedWith("roulette_sectors_probabilities", "[30, 24,", "[3e38, 3e38,"),
            "The weights of a row of SectorsProbabilities add up to more"
        },

        // Numbers in fields of true and false, or of text.
        {
            "global_limits", """{"IsMovesLimitEnabled":5,"IsTimeLimitEnabled":1e308}""",
            "IsMovesLimitEnabled is 5, which is not true or false"
        },
        { "names", "[1e308]", "[0] is 1E+308, which is not a text" },

        // Keys, names and times that are not what their field reads.
        {
            "rank_system", """{"IsEnabled":true,"RankGoals":{"2147483648":600},"RankIncrementStep":1}""",
            "RankGoals has a key \"2147483648\", which is not a whole number from -2147483648 to 2147483647"
        },
        { "giftbox_system", """{"GiftChances":{"Nope":5}}""", "GiftChances has a key \"Nope\", which names no GiftType" },
        {
            "roulette_gifts", ShippedWith("roulette_gifts", "\"GiftType\": \"BgSkin\"", "\"GiftType\": 2.5"),
            "GiftType is 2.5, which names no RouletteGiftType"
        },
        {
            "retention_notifications_1", ShippedWith("retention_notifications_1", "\"3.00:00:00\"", "5"),
            "TimeInterval is 5, which is not a length of time such as \"1.02:00:00\""
        },

        // A prize held as a fraction, though it is paid as a count.
        { "roulette_gifts", ShippedWith("roulette_gifts", "\"Value\": 75", "\"Value\": 3e9"), "3000000000, which is not a whole" },
        { "roulette_gifts", ShippedWith("roulette_gifts", "\"Value\": 2 ", "\"Value\": 2.5 "), "2.5, which is not a whole" },

        // What a purchase or a step of the ladder gives, and what a step costs.
        { "iap_products", ShippedWith("iap_products", "\"Count\": 1000", "\"Count\": -1000"), "Count is -1000" },
        { "proposals_ladders", ShippedWith("proposals_ladders", "\"Price\": 100", "\"Price\": -100"), "Price is -100" },
        { "proposals_ladders", ShippedWith("proposals_ladders", "\"Count\": 50", "\"Count\": -50"), "Count is -50" },

        // A count that the game divides by or steps by.
        { "boss_level_setup", Patched("boss_level_setup", """{"LevelsGap":0}"""), "LevelsGap is 0, below one" },
        { "boss_level_setup", """{"FirstAppearanceLevel":13}""", "LevelsGap is 0, below one" },
        { "staged_progress", Patched("staged_progress", """{"SortStagedProgressStep":0}"""), "SortStagedProgressStep is 0" },
        { "roulette_main_configs", Patched("roulette_main_configs", """{"Timer":0}"""), "Timer is 0, below one" },
        { "sort_level_setup_config", ShippedWith("sort_level_setup_config", "\"LinesCount\": 3", "\"LinesCount\": 0"), "LinesCount is 0" },
        { "rank_system", """{"IsEnabled":true,"RankGoals":{"2":600},"RankIncrementStep":0}""", "RankIncrementStep is 0, below one" },

        {
            "sort_additional_coins_reward", Patched("sort_additional_coins_reward", """{"FixedMultiplierConfig":{"Multiplier":0}}"""),
            "Multiplier is 0, below one"
        },
        {
            "sort_additional_coins_reward", ShippedWith("sort_additional_coins_reward", "      5,", "      0,"),
            "A sector's multiplier is 0, below one"
        },

        // A list that the game draws from, by whatever way it comes empty.
        { "sort_level_setup_config", """{"LineSetUps":[]}""", "LineSetUps is empty" },
        { "sort_level_setup_config", "{}", "LineSetUps is empty" },
        { "roulette_gifts", "{}", "not one for each of 0 prizes" },
        { "coin_rewards", "[]", "no range for LevelCompletion" },
        { "roulette_sectors_probabilities", Patched("roulette_sectors_probabilities", """{"SectorsProbabilities":[]}"""), "empty" },
        { "coin_rewards", """[{"Source":"NotEnoughCoins","MinReward":50,"MaxReward":50}]""", "no range for LevelCompletion" },
        { "roulette_gifts", """{"GiftsList":[{"GiftType":"Coins","Value":25}]}""", "not one for each of 1 prizes" },
        { "proposals_ladders", """{"MasterProposalLadderConfig":{"IsEnabled":true,"Proposals":[]}}""", "Proposals is empty" },

        // A list that holds an empty item, which the game would take for something to play or pay.
        { "shop", """{"Groups":[null]}""", "Groups holds an empty item at [0]" },
        { "coin_rewards", """[{"Source":"LevelCompletion","MinReward":20,"MaxReward":20},null]""", "holds an empty item at [1]" },
        { "iap_products", """{"IapProducts":[null]}""", "IapProducts holds an empty item at [0]" },
        { "level_extra", "[null]", "The value holds an empty item at [" },
        { "SortLevels_07", "[null]", "The value holds an empty item at [" },
        { "SortLevels_01", """[{"Levels":[null]}]""", "[0].Levels holds an empty item at [0]" },
        { "product_bundles_offers", """{"BundleOfferConfigs":[null]}""", "BundleOfferConfigs holds an empty item at [0]" },
        { "retention_notifications_2", "[null]", "The value holds an empty item at [" },
        { "challenges_levels", """{"levels":[null]}""", "Levels holds an empty item at [0]" },
        { "roulette_gifts", """{"GiftsList":[null,null,null,null,null,null,null,null]}""", "GiftsList holds an empty item at [0]" },

        // A level that cannot start, or whose limits run below zero.
        { "SortLevels_01", ShippedWith("SortLevels_01", "\"gl\":[{\"col\":[", "\"gl\":[],\"x\":[{\"col\":["), "Gl is empty" },
        { "SortLevels_01", ShippedWith("SortLevels_01", "\"col\":[0,0,0,-1]", "\"col\":[99,0,0,-1]"), "holds a colour 99" },
        { "SortLevels_01", ShippedWith("SortLevels_01", "\"pa\":", "\"nopa\":"), "has no parameters" },
        { "SortLevels_01", ShippedWith("SortLevels_01", "\"sec\":0", "\"sec\":-5"), "Sec is -5, below zero" },
        { "SortLevels_01", ShippedWith("SortLevels_01", "\"qu\":0", "\"qu\":-5"), "Qu is -5, below zero" },
        { "SortLevels_01", ShippedWith("SortLevels_01", "\"em\":2", "\"em\":-3"), "Em is -3, below zero" },
        { "ChangedSortLevels_01", "[{\"Levels\":[{\"lvlId\":\"Level_0001\",\"lvl\":1,\"gl\":[]}]}]", "Gl is empty" },
        { "challenges_levels", """{"levels":[{"challengeId":"Challenge_0001"}]}""", "has no levelContent" },
        {
            "challenges_stars_system_config", ShippedWith("challenges_stars_system_config", "\"starsCount\": 2", "\"starsCount\": 0"),
            "StarsCount is 0, below one"
        },
        {
            "challenges_stars_system_config",
            """{"limitedSystemStarsConfigs":[{"missionType":"LimitedMoves","starsAccordances":[{"starsCount":3}]}]}""", "has no gap"
        },

        // A name of something that the game lacks.
        { "shop", ShippedWith("shop", "\"ball_neon\"", "\"ball_nope\""), "a Ball item \"ball_nope\"" },
        { "no_ads_offer", Patched("no_ads_offer", """{"NoAdsProductsList":["no_ads","no_ads_nope"]}"""), "\"no_ads_nope\"" },
        { "random_congratulations", """{"CongratulationsIds":["congratulation_great","congratulation_nope"]}""", "congratulation_nope" },
        { "giftbox_bottle_levels", Patched("giftbox_bottle_levels", """{"BottleSkinLevels":{"bottle_nope":40}}"""), "bottle_nope" },
        { "roulette_gifts", ShippedWith("roulette_gifts", "\"GiftType\": \"BgSkin\"", "\"GiftType\": 99"), "99, which names no" },
        { "giftbox_system", Patched("giftbox_system", """{"GiftChances":{"77":5}}"""), "a gift 77" },
        { "main_screen_buttons", Patched("main_screen_buttons", """{"BulbIndex":0}"""), "two buttons share a place" },
        { "iap_products", ShippedWith("iap_products", "\"ProductId\": \"coins\"", "\"ProductId\": \"gems\""), "a good \"gems\"" },
        { "proposals_ladders", ShippedWith("proposals_ladders", "\"ladder_treasure\"", "\"ladder_nope\""), "a product \"ladder_nope\"" },

        { "puzzle_camp", ShippedWith("puzzle_camp", "\"Camp\"", "\"Nope\""), "a grid setup \"Nope\"" },

        // A text that the game reads as a time or a colour, read as the value comes.
        { "roulette_main_configs", Patched("roulette_main_configs", """{"ResetTime":"25:00:00"}"""), "ResetTime is \"25:00:00\"" },
        { "roulette_main_configs", Patched("roulette_main_configs", """{"ResetTime":"7"}"""), "ResetTime is \"7\"" },
        { "sort_additional_coins_reward", ShippedWith("sort_additional_coins_reward", "\"#FF9A3D\"", "\"#FF9A3\""), "is no colour" },
        { "notification_time_rule", """{"startTime":"1.02:00:00","endTime":"21:00:00"}""", "not a moment of a day" },

        // A length of time below zero.
        { "levels_settings", Patched("levels_settings", """{"LevelFailDelay":-1}"""), "LevelFailDelay is -1, below zero" },
        { "app_open_interstitial", Patched("app_open_interstitial", """{"AppBackgroundMinTime":-300}"""), "-300" },
        {
            "retention_notifications_1", ShippedWith("retention_notifications_1", "\"3.00:00:00\"", "\"-3.00:00:00\""),
            "TimeInterval is -3.00:00:00"
        },
        {
            "retention_notifications_1", ShippedWith("retention_notifications_1", "\"3.00:00:00\"", "\"10000000.00:00:00\""),
            "TimeInterval is 240000000, above 876000"
        },
        { "proposals_ladders", ShippedWith("proposals_ladders", "\"DurationHours\": 24", "\"DurationHours\": -24"), "is -24" },
        { "interstitials_capping", Patched("interstitials_capping", """{"BetweenInterstitialsCapping":-5}"""), "-5" },
    };

    /// <summary>Values that are no fault, though they hold a zero, a negative end that means "none", or less than was shipped.</summary>
    public static TheoryData<string, string> Sensible => new()
    {
        { "shop", PriceRule().Replace(ShippedText("shop"), "\"Price\": 0") },
        {
            "coin_rewards",
            """[{"Source":"LevelCompletion","MinReward":0,"MaxReward":0},{"Source":"NotEnoughCoins","MinReward":0,"MaxReward":0}]"""
        },
        { "roulette_gifts", ShippedWith("roulette_gifts", "\"Value\": 25", "\"Value\": 0") },
        { "sort_levels_order", """{"BlockSort":{"TutorialLevelsOrder":["Level_0001","Level_0002"],"MainLevelsOrder":["Level_0003"]}}""" },
        { "boss_level_setup", Patched("boss_level_setup", """{"LevelsGap":1}""") },
        { "staged_progress", """{"UlvarStagedProgressStep":1,"SortStagedProgressStep":1}""" },
        { "levels_settings", """{"LevelLoadingDelay":0,"LevelEndDelay":0,"LevelFailDelay":0,"LevelCompleteDelay":0}""" },
        { "app_open_interstitial", Patched("app_open_interstitial", """{"CooldownSeconds":-1}""") },
        { "limit_revive", Patched("limit_revive", """{"maxTimeRevives":-1,"maxMovesRevives":0}""") },
        { "restart_ad_capping", """{"RestartsToShowAdWithoutCapping":0,"IsCountingEnabled":true}""" },
        { "no_ads_offer", Patched("no_ads_offer", """{"LevelsGapToNextOffer":0,"ActiveNoAdsDiscountId":""}""") },
        { "notification_time_rule", """{"startTime":"21:00:00","endTime":"10:00:00"}""" },
        { "roulette_main_configs", Patched("roulette_main_configs", """{"ResetTime":"06:30:00","Timer":12}""") },
        { "challenges_levels", $$"""{"levels":[{{JObject.Parse(ShippedText("challenges_levels"))["levels"]![0]}}]}""" },
        { "proposals_ladders", """{"MasterProposalLadderConfig":{"IsEnabled":false,"Proposals":[]}}""" },
        { "ads_custom_visual", Patched("ads_custom_visual", """{"HorizontalBackOffsetBannerDp":-4}""") },
        { "levels_order", Patched("levels_order", """{"CyclingEnabled":false,"CyclingStartNumber":0}""") },
    };

    /// <summary>
    /// The third item of a row is a fragment that the logged sentence must hold, so a value refused
    /// for some other reason fails its row. Faults between two keys are covered too: an empty
    /// "puzzle_camp" is valid JSON by itself and is caught only because the shipped
    /// "jigsaw_puzzle_order" still names "camp".
    /// </summary>
    [Theory]
    [MemberData(nameof(Senseless))]
    public void AValueThatMakesNoSenseIsRefusedInOneLineAndTheShippedOneIsPlayedAndNotKept(string key, string value, string why)
    {
        // The value travels as a text inside the JSON, not as a nested object: the first undo row
        // becomes {"undo":"{\"InitialUndoCount\":NaN}"}. The serializer only escapes that text and
        // does not read it, so NaN, 1e308 or 2147483648 reach the game exactly as the row spells
        // them.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(2),
            RemoteConfig = JsonConvert.SerializeObject(new Dictionary<string, string> { [key] = value }),
        });

        // A key of a family is reported and cached under the family's start: "SortLevels_01" gives
        // "SortLevels_" and "retention_notifications_2" gives "retention_notifications". Other
        // keys stand for themselves. "levels_order" is one of those, since its sixth letter is an
        // s where "level_" has an underscore. The order of the families does not matter, as no
        // entry is the start of another.
        var named = Families.FirstOrDefault(family => key.StartsWith(family, StringComparison.Ordinal)) ?? key;
        // One bad value must give exactly one error. If the refused value were played on and
        // caused a second error later in the start, Single would fail here.
        var refusal = Assert.Single(game.TakeErrors());
        // The refusal has to be a plain message. An entry that carries an exception would mean
        // that the fault surfaced as a throw that was logged, not as a judgement on the value.
        Assert.Null(refusal.Exception);
        Assert.DoesNotContain('\n', refusal.Message);
        // The quotes around the name are part of what is looked for. For "SortLevels_01" the
        // sentence must say "SortLevels_" in quotes, and the full key in quotes would not match,
        // because a digit comes before its closing quote.
        Assert.All(["remote-config.json", $"\"{named}\"", why], part => Assert.Contains(part, refusal.Message));
        // The number alone would not show that a level was loaded, so its content is checked as
        // well. This counts most for the rows that spoil the level family or its order, where
        // level two has to come from the shipped data.
        Assert.Equal((2, "Level_0002"), (game.Levels.CurrentSortLevelNumber, game.Levels.LevelContent.LvlId));
        // Comparing the whole set of records, not just the one for the key, also catches a refused
        // value that was applied in part or that disturbed another record. The coins are compared
        // because a value such as the negative "wallet_defaults" could change them without any
        // trace in the configuration.
        Assert.Equal(Shipped.Value, (ConfigsOf(game), game.Coins));
        // Finish has to come before the cache is read. Without it the check below could look at
        // cache.dat while work that was put in the background is still going on, and judge a file
        // that is not yet final.
        Background.Finish();
        // The indexer gives null only when the member is absent; a member written as JSON null
        // would come back as a token and fail. A refused key must therefore be missing altogether,
        // or a later start could pick it up from the cache.
        Assert.Null(CacheFile(game)["configs"]![named]);
    }

    /// <summary>
    /// These rows sit on the edge of what the refusing rows cover, and guard against a rule that is
    /// too strict. LevelsGap may be 1 but not 0, a price may be 0 but not -100, and an empty
    /// Proposals list passes when its ladder is disabled although it is refused when enabled.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sensible))]
    public void AValueThatMakesSenseIsTakenAndKept(string key, string value)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(2),
            RemoteConfig = JsonConvert.SerializeObject(new Dictionary<string, string> { [key] = value }),
        });

        Assert.Empty(game.TakeErrors());
        // An absent error is not enough, since a value that was silently ignored would log nothing
        // either. The records have to differ from the shipped ones, so a new row must change at
        // least one serialized field; a row that repeats the shipped value would fail here even
        // though the game took it.
        Assert.NotEqual(Shipped.Value.Configs, ConfigsOf(game));
        Background.Finish();
        // The key is looked up as it stands, because none of these rows belongs to a family. A row
        // for a key such as "SortLevels_01" would first need the mapping to its family name that
        // the refusing test does.
        Assert.NotNull(CacheFile(game)["configs"]![key]);
    }

    /// <summary>
    /// "noise" and "cut" are names for content made in the test, while the other rows are the
    /// file's own text. An empty key demands nothing, since every string contains the empty one; it
    /// is used where the file as a whole is unreadable and no key can be blamed. In the undo row a
    /// complete object is followed by more text, so a reader that stopped after the first object
    /// would wrongly accept it.
    /// </summary>
    [Theory]
    [InlineData("noise", "")]
    [InlineData("cut", "")]
    [InlineData("[]", "")]
    [InlineData("""{"additionalBottle":"seven"}""", "\"additionalBottle\"")]
    [InlineData("""{"coin_rewards":{"Source":"LevelCompletion"}}""", "\"coin_rewards\"")]
    [InlineData("""{"undo":"{\"InitialUndoCount\":1}_meta:{\"type\":\"every_time\" "}""", "\"undo\"")]
    public void AFileOrValueThatCannotBeReadIsToldInOneSentenceWithoutItsBytes(string text, string key)
    {
        // The noise is the same on each run: 64 bytes that start at 11 and go up by 37, wrapping
        // at 256, so that i = 7 gives 270 and is stored as 14. Many of them are control codes or
        // lie above ASCII. The cut text is good JSON up to the point where it stops, before the
        // number.
        var file = text switch
        {
            "noise" => [.. Enumerable.Range(0, 64).Select(i => (byte)(i * 37 + 11))],
            "cut" => Encoding.UTF8.GetBytes("""{"additionalBottle":{"InitialAdditionalBottlesCount":"""),
            _ => Encoding.UTF8.GetBytes(text),
        };
        // Raw bytes cannot be passed through the RemoteConfig text, so the game is launched first
        // to have its folder, the file is put there, and the restart makes the game read it.
        // Writing after the restart would test nothing.
        using var game = TestGame.Launch(new GameSetup { At = SortLevel(2) });
        File.WriteAllBytes(game.Folder.File("remote-config.json"), file);
        game.Restart();

        var told = Assert.Single(game.TakeErrors());
        Assert.Null(told.Exception);
        // Only printable ASCII, from the space to the tilde, may appear. The first noise byte is
        // 11, a control code, so a message that quoted the file's content would not match.
        Assert.Matches("^[ -~]+$", told.Message);
        Assert.All(["remote-config.json", key], part => Assert.Contains(part, told.Message));
        Assert.Equal(Shipped.Value, (ConfigsOf(game), game.Coins));
    }

    /// <summary>
    /// Serializing turns the records into one text, so that two games can be compared by content
    /// and not by reference. The comparison sees only what the serializer writes and depends on the
    /// provider listing its records in the same order in both games.
    /// </summary>
    private static string ConfigsOf(TestGame game) =>
        string.Join('\n', game.Get<IConfigurableProvider>().Configurables.Select(record => JsonConvert.SerializeObject(record)));

    /// <summary>
    /// For rows that should differ from the shipped value in one place only. Bare JSON replaces the
    /// value whole, and what it leaves out falls to its default: "boss_level_setup" is refused for
    /// a LevelsGap of 0 both when patched to 0 and when the value holds nothing but
    /// FirstAppearanceLevel.
    /// </summary>
    private static string Patched(string key, string changes) => TestData.Patch(key, changes).Text;

    /// <summary>
    /// Edits the shipped file as text, which allows changes that a JSON merge could not make, such
    /// as a NaN or a renamed member. The fragment must match the file's spacing exactly. The "Gl is
    /// empty" row shows the care needed: it closes "gl" at once and hands the old list to a new
    /// member "x", so the brackets still balance.
    /// </summary>
    private static string ShippedWith(string key, string shipped, string instead)
    {
        var text = ShippedText(key);
        // Stops a row from passing on an unchanged text once the shipped file is edited. The rows
        // are built together in the data property, so a fragment that is no longer found fails the
        // whole property and not just its own row.
        Assert.Contains(shipped, text);
        // Replaces each occurrence, including one that begins a longer number: "Count": 50 would
        // also turn a count of 500 into -500. The row that changes "Value": 2 keeps a space after
        // the digit to avoid just that.
        return text.Replace(shipped, instead);
    }

    private static string ShippedWithout(string key, string member)
    {
        var shipped = JObject.Parse(ShippedText(key));
        // Remove gives false when there is no such member at the top level, so a member that was
        // renamed in the shipped file is noticed here. Nested members are out of its reach.
        Assert.True(shipped.Remove(member));
        return shipped.ToString();
    }

    private static string ShippedText(string key) => File.ReadAllText(ShippedConfig(key));

    /// <summary>
    /// Searches the subfolders as well, so a row needs only the key and not the folder. Single
    /// throws when no file or more than one has that name, which means that file names must stay
    /// unique across the whole Configs tree.
    /// </summary>
    private static string ShippedConfig(string key) => Directory
        .EnumerateFiles(Path.Combine(TestRuntime.ShippedResources, "Configs"), key + ".json", SearchOption.AllDirectories).Single();

    /// <summary>
    /// The cache is JSON stored as UTF-16, two bytes for each of these characters, so reading it as
    /// UTF-8 text would not parse. A missing file throws here and fails the test, even where the
    /// key is expected to be absent.
    /// </summary>
    private static JObject CacheFile(TestGame game) =>
        JObject.Parse(Encoding.Unicode.GetString(File.ReadAllBytes(game.Folder.File("cache.dat"))));

    /// <summary>
    /// Takes the whole run of digits, so 150 becomes -100 and not -10050, and Replace applies it to
    /// each price in the text. It expects exactly one space after the colon. When nothing matches,
    /// Replace returns the text unchanged without complaint, unlike the checked fragment
    /// replacement above.
    /// </summary>
    [GeneratedRegex("\"Price\": \\d+")]
    private static partial Regex PriceRule();
}
