/*
 * Opens windows in several languages and compares the font sizes that fitting has given to labels
 * standing side by side. Each test starts a game in one language, walks to a window, lets it
 * settle, takes a picture named after the language and measures. Measuring has to come after the
 * settling, as the sizes and places are read from what is laid out on screen. Four of the
 * measurements end in AssertOneSize; the gallery test instead checks one label against its own
 * full size and against the picture beside it.
 */
using static Zorvat.Tools.LimitPlay;
using static Zorvat.Tools.StoreHands;

namespace Zorvat.Tests.Journeys;

/// <summary>Rows of like labels, whose words are longest in Russian and Spanish, read as a player reads them.</summary>
public sealed class TranslatedWindowJourneys
{
    [Theory]
    [InlineData("Russian")]
    [InlineData("Spanish")]
    public void TheSwitchesOfTheSettingsAndTheGainsOfNoAdsEachStandAtOneSize(string language)
    {
        // The language arrives as a name, which is parsed here and also goes into the pictures'
        // file names, so the pictures of different languages do not overwrite each other.
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(26),
            Overrides = [ShippedNoAdsOffer],
            Language = Enum.Parse<SystemLanguage>(language),
        });
        var offer = game.Window<NoAdsOfferWindow>();
        game.Settle(1);
        game.Shoot($"no_ads_offer_{language}");
        AssertOneSize(offer.Object.FindAllInChildren<LocalizedText>().Where(text => text.Key.StartsWith("no_ads_benefit_")));
        game.Dismiss<NoAdsOfferWindow>();

        game.GoHome();
        game.Tap("settings");
        // One switch is flipped before the reading, so the row is measured after a change of state
        // and not merely as it opened.
        game.Tap("vibration");
        game.Settle();
        game.Shoot($"settings_{language}");
        AssertOneSize(Scenes.FindAll<SettingsToggle>().Select(toggle => toggle.Text));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Spanish")]
    public void ThePausesLinksAndTheShopsTabsEachStandAtOneSize(string language)
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(12), Language = Enum.Parse<SystemLanguage>(language) });
        game.Tap("pause");
        game.Settle();
        // Labels are picked by their translation keys, which stay the same whatever language the
        // words are in.
        string[] links = ["pause_home", "pause_shop", "language", "pause_support"];
        AssertOneSize(Scenes.FindAll<LocalizedText>().Where(text => links.Contains(text.Key)));

        game.Tap("pause_shop");
        game.Settle();
        game.Shoot($"shop_{language}");
        AssertOneSize(Scenes.FindAll<GroupTab>().Select(tab => tab.Title));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Spanish")]
    public void TheTrophysRowsSayWhatOpensEachChallengeAtOneSize(string language)
    {
        using var game = TestGame.Start(new GameSetup
        {
            At = SortLevel(34),
            Overrides = [Shipped("challenges_levels")],
            Language = Enum.Parse<SystemLanguage>(language),
        });
        game.Tap<ChallengesMainMenuButton>();
        game.Settle();
        game.Shoot($"challenges_{language}");
        // The rows share two keys, while AssertOneSize asks for three labels, so at least one key
        // has to occur on more than one row.
        string[] keys = ["challenge_complete_previous", "challenge_complete_level"];
        AssertOneSize(game.Window<ProfileWindow>().Object.FindAllInChildren<LocalizedText>().Where(text => keys.Contains(text.Key)));
    }

    // The label of a button stands at the size of every other button's, and a gap from the picture beside it.
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Spanish")]
    public void TheGallerysFreePieceIsWordedInFullAndClearOfThePiece(string language)
    {
        using var game = TestGame.Start(new GameSetup { At = SortLevel(12), Language = Enum.Parse<SystemLanguage>(language) });
        game.GoHome();
        game.ChooseAtHome("gallery");
        game.WaitForSignal<JigsawPuzzlesSpawned>();
        game.Advance(1);
        game.Shoot($"gallery_{language}");

        var button = Scenes.Find<FreeChipButton>()!.Object;
        // Single makes a second label on the button an error, as the gap below would then be
        // measured from an arbitrary one.
        var label = Assert.Single(button.FindAllInChildren<LocalizedText>()).Text;
        var piece = button.FindAllInChildren<Image>().Single(image => image.Sprite?.Path.EndsWith("puzzle_piece") == true);
        // Equal sizes mean that fitting did not have to shrink the words.
        Assert.Equal(label.FontSize, label.FittedFontSize);
        // Taken from the right edge of the lines of text, not of the label's frame, which may be
        // wider. Words ending at 200 with the piece at 220 give 20 and pass; a piece at 210 gives
        // 10 and fails, and an overlap gives a negative gap.
        var gap = piece.Frame.ScreenRect().X - label.Frame.ScreenRect(label.LinesRect).Right;
        Assert.True(gap >= 16, $"\"{label.Value}\" ends {gap} units before the piece");
    }

    /// <summary>
    /// Needs at least three labels, so that a filter which matches nothing, or a window that did
    /// not open, cannot pass as "one size". Fitted sizes of 30, 30 and 28 make two distinct values
    /// and fail, and the message then lists each text with its size.
    /// </summary>
    private static void AssertOneSize(IEnumerable<LocalizedText> labels)
    {
        var sizes = labels.Select(label => (label.Text.Value, Size: label.Text.FittedFontSize)).ToList();
        Assert.True(sizes.Count >= 3 && sizes.Select(label => label.Size).Distinct().Count() == 1, string.Join(", ", sizes));
    }
}
