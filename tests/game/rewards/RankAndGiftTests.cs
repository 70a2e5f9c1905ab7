/*
 * Plays rank progress and gift boxes through a whole TestGame: signals are fired, then the rank
 * system and GiftBoxStatus are read. A ScoreUpdated can raise the rank, which earns a box; boxes
 * wait in GiftBoxStatus, are merged by TakeGiftBox and leave on ClaimGiftBox. Several tests call
 * Restart to prove that the state was saved, and they fetch the services again after it so as to
 * read the new run.
 */
namespace Zorvat.Tests.Progression;

public sealed class RankAndGiftTests
{
    /// <summary>
    /// Score is added and the old goal taken off: 40 + 75 - 100 = 15. The next goal is 100 + 50
    /// unless RankGoals names one. 440 stays although it passes 150, since one score raises one
    /// rank only.
    /// </summary>
    [Theory]
    [InlineData(40, 59, "{}", 1, 99, 100)]
    [InlineData(40, 60, "{}", 2, 0, 150)]
    [InlineData(40, 75, "{}", 2, 15, 150)]
    [InlineData(40, 75, """{ "2": 120 }""", 2, 15, 120)]
    [InlineData(40, 500, "{}", 2, 440, 150)]
    [InlineData(130, 1, "{}", 2, 31, 150)]
    public void A_score_raises_the_rank_once_when_it_reaches_the_goal_and_earns_one_box(
        int progress, int score, string goals, int rank, int progressAfter, int goalAfter)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Saves = [new RankSave { CurrentRankLevel = 1, CurrentRankProgress = progress, CurrentRankProgressGoal = 100 }],
            Overrides = [TestData.Config("rank_system", $$"""{ "IsEnabled": true, "RankIncrementStep": 50, "RankGoals": {{goals}} }""")],
        });
        game.Fire(new ScoreUpdated(score));
        // The signal carries the new rank, but the progress and goal from before the score.
        Assert.Equal(rank == 2 ? [new RankUpdated(2, progress, 100, score)] : [], game.Fired<RankUpdated>());
        // Within the run the previous progress keeps its value from before the score; it catches
        // up only after the restart.
        Assert.Equal(progress, game.Get<IRankSystem>().PreviousRankProgress);

        // The next run starts a level, from which its result would count.
        game.Restart();
        var system = game.Get<IRankSystem>();
        Assert.Equal(
            (rank, progressAfter, progressAfter, goalAfter),
            (system.CurrentRankLevel, system.PreviousRankProgress, system.CurrentRankProgress, system.CurrentRankProgressGoal));
        Assert.Equal(rank - 1, game.Get<GiftBoxStatus>().GiftBoxes.Count);
    }

    /// <summary>
    /// Chances are weights: 0 is not drawn, an owned bottle drops out despite its 99, and an empty
    /// table falls back to SortUndo.
    /// </summary>
    [Theory]
    [InlineData(GiftSource.RankUpdate, false, """{ "Money": 1 }""", "ShopBottle")]
    [InlineData(GiftSource.RankUpdate, true, """{ "ShopBottle": 99, "Money": 1 }""", "Money Money")]
    [InlineData(GiftSource.StageGoalReached, false, """{ "SortUndo": 0, "Money": 5 }""", "Money Money")]
    [InlineData(GiftSource.StageGoalReached, false, "{}", "SortUndo SortUndo")]
    public void Before_a_bottles_level_only_a_rank_box_holds_it_and_only_while_it_is_not_owned(
        GiftSource source, bool ownsBottle, string chances, string gifts)
    {
        // Level 11 is one short of the first bottle's level. The chance of 100 makes a second gift
        // certain, which keeps the expected text fixed; a bottle still stays alone in its box.
        using var game = TestGame.Start(SortLevel(11),
            TestData.Config("giftbox_system", $$"""{ "GiftChances": {{chances}}, "StageGoalGiftChances": {{chances}} }"""),
            TestData.Config("giftbox_second_element", """{ "SecondGiftElementChance": 100 }"""));
        if (ownsBottle) game.Get<IShop>().GetItem<IShopItem>("bottle_flask")!.GiveToPlayer();
        game.Get<IGiftBoxSystem>().PrepareGiftBox(source);
        Assert.Equal(gifts, string.Join(" ", game.Get<GiftBoxStatus>().GetGiftBox(source)!.Gifts.Select(gift => gift.Type)));
    }

    [Fact]
    public void Boxes_leave_oldest_first_and_gifts_for_another_mode_are_flagged()
    {
        using var game = TestGame.Start();
        var status = game.Get<GiftBoxStatus>();
        game.Fire(new PrepareGiftBox(GiftSource.RankUpdate, [GiftType.ShapesHint, GiftType.SortAdditionalBottle]));
        game.Fire(new PrepareGiftBox(GiftSource.RankUpdate, [GiftType.SortUndo]));
        var oldest = status.GetGiftBox(GiftSource.RankUpdate)!;
        status.PrepareReminders(oldest);
        // A box is claimed by identity, so an equal copy removes nothing and both boxes remain.
        game.Fire(new ClaimGiftBox(oldest.DeepCopy()));
        Assert.Equal(2, status.GiftBoxes.Count);
        game.Fire(new ClaimGiftBox(oldest));

        game.Restart();
        status = game.Get<GiftBoxStatus>();
        Assert.Equal(GiftType.SortUndo, Assert.Single(status.GiftBoxes).Gifts[0].Type);
        Assert.Equal([new GiftReminderModel(GiftType.ShapesHint, GameMode.Ulvar, 1)], status.GiftReminders);
    }

    [Fact]
    public void Boxes_of_a_kind_are_taken_as_one_that_grants_every_gift_while_a_bottle_offer_stays_apart()
    {
        // At the first bottle's level, so that an offer has a bottle to give.
        using var game = TestGame.Start(SortLevel(12));
        var status = game.Get<GiftBoxStatus>();
        game.Fire(new PrepareGiftBox(GiftSource.RankUpdate, [GiftType.SortUndo, GiftType.BgSkin]));
        game.Fire(new PrepareGiftBox(GiftSource.RankUpdate, [GiftType.ShopBottle]));
        game.Fire(new PrepareGiftBox(GiftSource.StageGoalReached, [GiftType.SortUndo]));
        game.Fire(new PrepareGiftBox(GiftSource.RankUpdate, [GiftType.BgSkin, GiftType.SortUndo]));
        game.Fire(new PrepareGiftBox(GiftSource.RankUpdate, [GiftType.JigsawPuzzle, GiftType.SortUndo]));
        // The three rank boxes without a bottle merge in the oldest one's place. SortUndo is in
        // each of them, hence the claim of 3, while the bottle's box and the StageGoalReached box
        // are left alone.
        var box = status.TakeGiftBox(GiftSource.RankUpdate)!;

        // A skin's receiver gives one skin a claim, so two skins are two claims.
        ClaimGift[] all = [new(GiftType.SortUndo, 3), new(GiftType.BgSkin, 1), new(GiftType.BgSkin, 1), new(GiftType.JigsawPuzzle, 1)];
        Assert.Equal(all, box.Claims);
        game.Restart();
        // Gifts names a repeated gift once; the counts are in Claims.
        Assert.Equal(
            ["RankUpdate: SortUndo BgSkin JigsawPuzzle", "RankUpdate: ShopBottle", "StageGoalReached: SortUndo"],
            game.Get<GiftBoxStatus>().GiftBoxes.Select(kept => $"{kept.GiftSource}: {GiftsOf(kept)}"));
    }

    [Theory]
    [InlineData("ShopBottle", "SortUndo", "SortUndo", "ShopBottle")]
    [InlineData("SortUndo", "ShopBottle", "ShopBottle", "SortUndo")]
    [InlineData("SortUndo ShopBottle Money", "", "SortUndo Money", "ShopBottle")]
    [InlineData("ShopBottle SortUndo", "", "ShopBottle", "SortUndo")]
    public void The_box_shown_is_the_one_this_win_earned_else_the_oldest_and_a_bottle_offer_merges_with_nothing(
        string waited, string earned, string shown, string left)
    {
        using var game = TestGame.Start(SortLevel(12));
        var status = game.Get<GiftBoxStatus>();
        foreach (var gift in waited.Split(' ')) game.Fire(new PrepareGiftBox(GiftSource.RankUpdate, [Enum.Parse<GiftType>(gift)]));
        // LevelStarted parts the boxes that have waited from one earned by this win.
        game.Fire<LevelStarted>();
        if (earned != "") game.Fire(new PrepareGiftBox(GiftSource.RankUpdate, [Enum.Parse<GiftType>(earned)]));

        var box = status.TakeGiftBox(GiftSource.RankUpdate)!;
        Assert.Equal((shown, earned == ""), (GiftsOf(box), status.HasWaited(box)));
        // false sorts before true, so the taken box comes first. Taking it does not remove it from
        // the list.
        Assert.Equal([shown, left], status.GiftBoxes.OrderBy(kept => kept != box).Select(GiftsOf));
    }

    private static string GiftsOf(GiftBoxModel box) => string.Join(" ", box.Gifts.Select(gift => gift.Type));
}
