/*
 * Drives the debug panel through a ServicesRun, mostly by tapping captions and then reading texts,
 * stored settings and errors. The tests that need the panel go through Open, which prepares the
 * root and the alpha before the factory creates it; the player's test skips that preparation on
 * purpose. Sections are fed in as templates and options through their services, and both have to
 * be added before the panel is opened.
 */
namespace Zorvat.Tests.Services;

public sealed class DebugPanelTests
{
    [Fact]
    public void APlayerMeetsNeitherTheButtonNorAnyOption()
    {
        using var run = new ServicesRun();
        // Instantiated directly, without Open, so no debug alpha has been set when the button
        // takes its first step.
        var button = Templates.Get("Debug Button").Instantiate(run.Root.Object);
        run.Step();

        Assert.True(button.IsDestroyed);
        Assert.Empty(run.Get<ToggleOptions>().Options);
        Assert.False(StoredSettings.Has("Time Scale"));
    }

    [Fact]
    public void TabsShareOutTheSectionsAndTheLastTabIsRemembered()
    {
        // Four tabs of the test's own replace the configured ones, so that D is known to be the
        // last.
        using var run = new ServicesRun(resources: ("Settings/DebugTabSettings", """{ "Ids": ["A", "B", "C", "D"] }"""));
        // Added before "Soon" but with the higher number: the expected order Soon, Late comes from
        // ascending Priority and not from the order of adding.
        AddSection("Late", new() { TabId = "B", Priority = 2 });
        AddSection("Soon", new() { TabId = "B", Priority = 1 });
        AddSection("Off", new() { TabId = "B", NeedToShow = false });
        // No tab is called "?", so this section lands on the last tab, D, and is listed there
        // although NeedToShow is false. "Off", with a listed tab, stays hidden.
        AddSection("Stray", new() { TabId = "?", NeedToShow = false });
        var panel = Open(run);
        Assert.Empty(Headers(panel));

        run.Tap("D");
        Assert.Contains("Stray", Headers(panel));
        run.Tap("B");
        panel.Close();
        // The second panel is opened without a tap on a tab, so B can only come from what the
        // first one remembered.
        Assert.Equal(["Soon", "Late"], Headers(Open(run)));
    }

    [Fact]
    public void TheWalletLineAddsAndTakesTheTypedAmount()
    {
        using var run = new ServicesRun();
        Open(run);
        run.Tap("+");
        Assert.Contains("Gem : 5.10k", run.Texts);
        run.Shoot("debug-general");

        var line = run.WaitFor<CurrencyDebugLine>();
        // A negative amount becomes 0. "plenty" is reported as an error and leaves 5050 in the
        // field, so the first "-" gives 5100 - 5050 = 50, and the second, which would go below
        // zero, changes nothing.
        line.OnEndEdit("-5");
        Assert.Equal("0", line.Field.Value);
        line.OnEndEdit("5050");
        line.OnEndEdit("plenty");
        Assert.Single(run.TakeErrors());
        run.Tap("-");
        run.Tap("-");
        Assert.Contains("Gem : 50", run.Texts);
    }

    [Fact]
    public void ClearingTheSaveFromThePanelQuitsWithoutWritingItAgain()
    {
        using var run = new ServicesRun();
        // Saving is enabled first, so that the missing file at the end says something about the
        // clearing and not about a run that could not save.
        run.Get<ISaveContext>().ApplyBehaviour(SaveBehaviour.SaveEnabled, SaveBlockingContext.Initial);
        TestData.SeedSave();
        Open(run);
        run.Tap("Clear save");
        Assert.False(File.Exists(run.Folder.File(SaveFile.Name)));
        // The block on saving is what keeps the quit from writing the cleared progress back.
        Assert.True(Application.IsQuitRequested && run.Get<ISaveContext>().IsBlocked);
    }

    [Fact]
    public void ListedOptionsApplyStoreAndResetTheirValues()
    {
        using var run = new ServicesRun();
        var (speed, saves, calls) = (new RuntimeOption { Name = "Speed", Default = 1, Max = 3 }, new ToggleOption { Name = "Saves" }, 0);
        // Stored before Init, which reads it: 5 is above Max, so the value becomes 3.
        StoredSettings.SetFloat("Speed", 5);
        speed.Init();
        run.Get<RuntimeOptions>().Options.Add(speed);
        run.Get<ToggleOptions>().Options.Add(saves);
        run.Get<InvokableOptions>().Options.Add(new() { Name = "Banner", InvocationsList = [new("Show", () => calls++)] });
        Open(run);
        run.Tap("Options");
        Assert.Equal(3, speed.Value);

        run.Tap<Toggle>();
        run.Tap("Show");
        run.Tap("Reset");
        run.Shoot("debug-options");
        // Reset returns the speed to its default of 1 and stores it; the toggle stays on, stored
        // as the integer 1, and the invocation has run once.
        Assert.Equal((1f, 1, 1), (StoredSettings.GetFloat("Speed"), StoredSettings.GetInt("Saves"), calls));
    }

    [Fact]
    public void ModulesWithChecksOfTheirOwnAreListedWithTheirFindingsFirst()
    {
        using var run = new ServicesRun();
        IModuleInstaller[] modules = [new UiInstaller(), new LocalizationInstaller(), new FaultyModule()];
        var verifier = new ModulesVerifier();
        // Verification comes first, since Collect is handed the verifier along with the modules.
        verifier.Verify(modules);
        ((DebugModuleVerifier)run.Get<IDebugModuleVerifier>()).Collect(modules, verifier);

        var views = OpenOn(run, "Modules").Object.FindAllInChildren<VerificationView>();
        run.Shoot("debug-modules");
        // The faulty module is given last and listed first, without the "Game." of its name.
        // UiInstaller is not listed, and Localization is green for having no findings.
        Assert.Equal([("Faulty", Theme.Red), ("Localization", Theme.Green)],
            views.Select(view => (view.NameText.Value, view.NameText.Color)));
        // Each finding has a colour of its own, while the module's name takes red from the error
        // although there is a warning too.
        Assert.Equal("<color=#FFC83D>Odd\n<color=#FF5A6E>Broken", views[0].MessageText.Value);
    }

    private static DebugPanel OpenOn(ServicesRun run, string tab) => Open(run).Tuned(_ => run.Tap(tab));

    /// <summary>
    /// The alpha has to be 1 before the panel is created. The two steps let the new panel settle
    /// before a test reads or taps it.
    /// </summary>
    private static DebugPanel Open(ServicesRun run)
    {
        run.Root.Having(new DebugPanelRoot());
        run.Get<DebugPanelAlphaController>().SetNewAlpha(1);
        return run.Get<IDebugPanelFactory>().Create().Tuned(_ => run.Step(2));
    }

    /// <summary>
    /// The factory builds a new component at each call and only copies the values of the mark, so
    /// instances never share one component.
    /// </summary>
    private static void AddSection(string name, DebugComponent mark) => Templates.Add(new Template($"DebugPanel/{name}DebugComponent",
        () => new RectFrame().Having(new DebugComponent { TabId = mark.TabId, Priority = mark.Priority, NeedToShow = mark.NeedToShow })));

    private static IEnumerable<string> Headers(DebugPanel panel) =>
        panel.Object.FindAllInChildren<DebugComponentHeader>().Select(header => header.Get<Text>().Value);

    private sealed class FaultyModule : ModuleInstaller
    {
        public override string Name => "Game.Faulty";

        public override void InstallBindings() { }

        /// <summary>
        /// One finding of each severity, to show how a module with both is coloured.
        /// </summary>
        protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() =>
            [ModuleVerificationResult.Warning("Odd"), ModuleVerificationResult.HasError("Broken")];
    }
}
