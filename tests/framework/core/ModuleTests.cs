/*
 * Checks which modules a build installs, how failures in them are contained and reported, and what
 * a few installers provide once running. Most tests go through Start, which installs a list of
 * module types into a container, spawns the application root and steps one frame, so that the
 * start signal runs the chain bound by Flow. The outcome is then read from the log kept by the
 * TestRuntime. The nested modules each override just the property or step whose effect is being
 * tested.
 */
namespace Zorvat.Tests.FrameworkCore;

public sealed class ModuleTests
{
    /// <summary>
    /// Cheats needs a debug build and Phone is left out in the editor. Cheats has low priority and
    /// comes last although listed first, and the core comes first although listed last; Phone and
    /// Flow keep their list order.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Corvane.Core, Phone, Flow")]
    [InlineData(true, false, "Corvane.Core, Phone, Flow, Cheats")]
    [InlineData(false, true, "Corvane.Core, Flow")]
    public void The_modules_of_the_build_install_by_priority_and_then_in_list_order(bool isDebug, bool isEditor, string names)
    {
        using var run = new TestRuntime(options => options with { IsDebugBuild = isDebug, IsEditor = isEditor });

        Start(run, typeof(Cheats), typeof(Phone), typeof(Flow), typeof(CoreInstaller));

        Assert.Equal([$"<color=green>Active modules ordered by priority: {names}</color>", "Modules are valid. "], run.Messages.Take(2));
        // Written by the last command of the chain, so it shows that the start went through to its
        // end.
        Assert.Equal("started", run.Messages.Last());
    }

    [Fact]
    public void A_failing_installer_spares_the_others_but_a_failing_initializer_ends_the_start()
    {
        using var run = new TestRuntime();

        Start(run, typeof(Broken), typeof(Flow), typeof(DeviceIdentificationInstaller));

        // The first line belongs to the failed install, after which the other modules were still
        // installed. The remaining three belong to the failed initializer, whose exception also
        // ends the chain before Announce.
        Assert.Collection(
            run.TakeErrors().Select(entry => entry.Message),
            line => Assert.StartsWith("Error installing Broken module. Exception details:\r\nSystem.IO.IOException: install", line),
            line => Assert.StartsWith("<color=red>Error occured while starting game modules", line),
            line => Assert.Contains(nameof(StartApp), line),
            line => Assert.Equal("IOException: prepare", line));
        // This module stands after Broken in the list, so the stored key proves that its install
        // was reached.
        Assert.True(StoredSettings.Has("device::resettable_id"));
        Assert.DoesNotContain("started", run.Messages);
    }

    [Fact]
    public void Verification_reports_each_name_once_at_its_worst_severity()
    {
        using var run = new TestRuntime();
        var verifier = new ModulesVerifier();

        // The findings of the second Twin replace those of the first, so "replaced" is not
        // printed. Its heading takes the worse of its two severities, and Quiet, which has no
        // findings, gets no line.
        var isValid = verifier.Verify(
        [
            new Checked("Twin", ModuleVerificationResult.HasError("replaced")),
            new Checked("Quiet"),
            new Checked("Twin", ModuleVerificationResult.Log("note"), ModuleVerificationResult.Warning("careful")),
        ]);
        verifier.PrintMessages(LogFormat.Engine);

        Assert.False(isValid);
        Assert.StartsWith("<color=red>Some modules weren't set up correctly.", Assert.Single(run.TakeErrors()).Message);
        // Skips the red summary, which is the first entry and was checked above.
        Assert.Equal(["Warning: Twin:", "Info: \tnote", "Warning: \tcareful"], run.Entries.Skip(1).Select(entry => entry.ToString()));
    }

    /// <summary>
    /// The bar is both the escape sign and a character to escape. It must be doubled before or
    /// together with the others, or the bars added for them would be doubled too.
    /// </summary>
    [Fact]
    public void Build_server_messages_are_escaped() => Assert.Equal("|[a||b|'|]|r|n", FormatExtensions.EscapeCharacters("[a|b']\r\n"));

    [Fact]
    public void Services_get_the_injectable_view_that_woke_last()
    {
        using var run = new TestRuntime();
        var application = new DiContainer();

        var views = Enumerable.Range(0, 2).Select(_ => new SceneObject().Add<Panel>()).ToList();
        // Each view gets a container of its own below the application's, yet the parent container
        // must be able to resolve the view.
        views.ForEach(view => view.Object.Spawn(container: new DiContainer(application)));

        Assert.Same(views[1], application.Resolve<Panel>());
    }

    [Fact]
    public void The_tracker_relays_a_pause_and_the_quit()
    {
        var heard = new List<string>();
        using (var run = new TestRuntime())
        {
            var tracker = Start(run, typeof(UtilsInstaller)).Resolve<IApplicationEventsTracker>();
            tracker.ApplicationPause += isPaused => heard.Add($"paused {isPaused}");
            tracker.ApplicationQuitting += () => heard.Add("quitting");

            // Suspend pauses the application, and disposing of its result resumes it, giving the
            // True and the False.
            run.Runtime.Suspend().Dispose();
        }

        // Stands outside the using block because the quit is raised when the runtime is disposed.
        Assert.Equal(["paused True", "paused False", "quitting"], heard);
    }

    /// <summary>
    /// The order matters: bindings are installed and eager objects created before the root is
    /// spawned, and the step lets the start run. The container is returned so that a test can
    /// resolve services from it.
    /// </summary>
    private static DiContainer Start(TestRuntime run, params Type[] modules)
    {
        var container = new DiContainer(run.Runtime.Container);
        new AppContext(modules) { Container = container }.InstallBindings();
        container.CreateEager();
        new SceneObject().Add<AppRoot>().Object.Spawn(container: container);
        run.Step();
        return container;
    }

    private abstract class Module : ModuleInstaller
    {
        public override string Name => GetType().Name;

        public override void InstallBindings() => Log.Info($"installed {Name}");
    }

    private sealed class Cheats : Module
    {
        public override Priority Priority => Priority.Low;
        public override BuildType SupportedBuildType => BuildType.Debug;
    }

    private sealed class Phone : Module
    {
        public override PlatformType SupportedPlatformType => PlatformType.Mobile;
    }

    private sealed class Flow : Module
    {
        /// <summary>
        /// Announce follows the start command in one chain, so it logs only if that command did not
        /// fail.
        /// </summary>
        public override void InstallBindings() => Container.BindSignalToCommand<StartApp>().To<StartModulesCommand>().To<Announce>();
    }

    /// <summary>
    /// Serves as its own initializer, so that one module fails in both phases. Prepare is called
    /// even though the install has thrown.
    /// </summary>
    private sealed class Broken : Module, IModuleInitializer
    {
        public override IModuleInitializer ModuleInitializer => this;

        public override void InstallBindings() => throw new IOException("install");

        public void Prepare() => throw new IOException("prepare");
    }

    private sealed class Checked(string name, params ModuleVerificationResult[] findings) : Module
    {
        public override string Name => name;

        protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() => findings;
    }

    private sealed class Announce : LockableCommand
    {
        public override void Execute() => Log.Info("started");
    }

    private sealed class Panel : InjectableView<Panel>;
}
