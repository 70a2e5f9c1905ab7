/*
 * Starts the game and compares what it is made of with what the code declares: the installed
 * modules with a fixed list, the saved records with the types marked as save components, the
 * bindings of each scene's container, and the templates with the window types and scene names. The
 * expected sets mostly come from the type catalog and from SceneNames by reflection, so a new
 * record, window or scene is checked without an edit here, while the module list and the counts
 * have to be updated by hand.
 */
using System.Reflection;

namespace Zorvat.Tests.Journeys;

/// <summary>That everything built is one game: its modules, its save, its wiring and its templates.</summary>
public sealed class CompositionJourneys
{
    // The installed order of a release build on the phone: by priority, and then in the order of discovery.
    private static readonly string[] ReleaseModules =
    [
        "VersionDataChecker", "Corvane.Core", "Game.Gdpr", "Corvane.Device.Identification",
        "Zorvat.GlobalDateTimeInstaller", "Game.Analytics", "Corvane.Configs", "Corvane.Analytics.Attribution",
        "Corvane.Analytics.Backend", "Corvane.Analytics.Social", "Corvane.Analytics",
        "Game.Zorvat.Shop", "Zorvat.AdLoadCheckerInstaller", "GetType", "Zorvat.PrivateDnsCheckerInstaller", "GetType",
        "Game.Zorvat.InAppPurchases", "OnvaleGames.Shop", "Corvane.Saves", "Game.Flow", "Corvane.DebugPanel", "OnvaleGames.Input",
        "Corvane.Localization", "Corvane.Advertising.Mediation", "Corvane.Ui", "Corvane.Utils", "Corvane.Wallet",
        "OnvaleGames.Reporting", "Corvane.Sound", "OnvaleGames.PlatformSpecific", "Corvane.Notifications.Android",
        "Game.Zorvat", "Game.Zorvat.JigsawPuzzle", "Game.Zorvat.Sort", "Game.Zorvat.Shapes", "Roulette", "Game.Zorvat.LevelLimit",
        "Game.Zorvat.Challenges", "Game.Zorvat.Boss", "Corvane.Advertising",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FortyOfTheFortyTwoModulesInstallInTheirOrderInAReleaseAndAllInADebugBuild(bool isDebugBuild)
    {
        using var game = TestGame.Start(new GameSetup { IsDebugBuild = isDebugBuild });
        // A copy, since the debug case inserts into it and the static array serves both cases.
        List<string> expected = [.. ReleaseModules];
        if (isDebugBuild)
        {
            // Position matters, because the whole list is compared as one string. The log module
            // comes directly after OnvaleGames.PlatformSpecific, the fake ads at the very end,
            // which makes 40 into 42.
            expected.Insert(expected.IndexOf("OnvaleGames.PlatformSpecific") + 1, "Corvane.Analytics.DebugLog");
            expected.Add("Corvane.Advertising.FakeAds");
        }

        Assert.Equal(42, GameModules.All.Distinct().Count());
        Assert.Equal(isDebugBuild ? 42 : 40, expected.Count);
        // The order is read from the game's first two log messages, so anything logged earlier
        // also fails this.
        Assert.Equal(
            [$"<color=green>Active modules ordered by priority: {string.Join(", ", expected)}</color>", "Modules are valid. "],
            game.Messages.Take(2));
    }

    [Fact]
    public void AfterAWonLevelTheSaveHoldsEveryRecordOfTheGameAndReadsBack()
    {
        using var game = TestGame.Start(at: SortLevel(12));
        game.SolveLevel();
        game.Window<LevelCompletedWindow>();
        game.Advance(1);

        var records = game.Get<TypeCatalog>().MarkedWith<SaveComponentAttribute>().ToList();
        var saved = TestData.SavedJson();
        // The fixed count makes a lost or added record show up, since the comparison below would
        // follow the catalog either way.
        Assert.Equal(25, records.Count);
        // The header is no record and is left out. Both sides are sorted, so the order in the file
        // does not matter.
        Assert.Equal(
            records.Select(record => record.GetCustomAttribute<SaveComponentAttribute>()!.Name).Order(),
            saved.Properties().Select(record => record.Name).Where(name => name != "header").Order());
        Assert.Equal(records.Count, new SaveParser(new(records)).FromJson(saved)!.Components.Count);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void EveryBindingOfEverySceneResolves(bool isDebugBuild, bool isEditor)
    {
        // Launch is used here and the test steps on by itself, because the splash scene has to be
        // caught before the level is reached.
        using var game = TestGame.Launch(new GameSetup { At = SortLevel(12), IsDebugBuild = isDebugBuild, IsEditor = isEditor });
        var visited = new HashSet<string>();
        void ResolveAll()
        {
            // Add returns false for a name already seen, so each scene is resolved the first time
            // it is found loaded and skipped later.
            foreach (var scene in Scenes.Loaded.Where(scene => visited.Add(scene.Name)))
                Assert.Empty(scene.Container.FindUnresolvable().Select(fault => $"{scene.Name}: {fault}").ToList());
        }

        game.StepUntil(() => Scenes.Named(SceneNames.Splash) is not null);
        ResolveAll();
        game.WaitForLevel();
        ResolveAll();
        foreach (var mode in new[] { "figures", "classic", "squares", "gallery", "themes" })
        {
            game.Restart();
            game.GoHome();
            ResolveAll();
            game.ChooseAtHome(mode);
            game.Advance(3);
            ResolveAll();
        }

        // A scene the tour did not reach would make the sets differ, so the test cannot pass by
        // leaving one out.
        Assert.Equal(SceneNamesOf().Order(), visited.Order());
    }

    [Fact]
    public void EveryWindowAndEverySceneHasItsTemplate()
    {
        using var game = TestGame.Launch();
        var windows = game.Get<TypeCatalog>().Implementing<Window>().ToList();

        // Without this, an empty catalog would let the next check pass with nothing looked at.
        Assert.NotEmpty(windows);
        // The template must hold exactly this window type, not a relative of it. A missing
        // template yields null, which differs from the type and so is listed too.
        Assert.Empty(windows.Where(window => Templates.Find("UI/" + window.Name)?.Prototype.Get<Window>().GetType() != window).ToList());
        Assert.Empty(SceneNamesOf().Where(name => Templates.Find("Scenes/" + name) is null).ToList());
    }

    /// <summary>
    /// Reads the public fields of SceneNames. Passing null to GetValue works because they belong to
    /// the class, and the cast expects each to be a string.
    /// </summary>
    private static IEnumerable<string> SceneNamesOf() =>
        typeof(SceneNames).GetFields().Select(field => (string)field.GetValue(null)!);
}
