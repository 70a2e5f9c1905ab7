using System.Globalization;

namespace Zorvat.Tools;

/// <summary>The whole game, headless, on the shipped data with small overrides.</summary>
public sealed class TestGame : TestRuntime
{
    private const int RestingFrames = 36;

    private readonly List<object> signals = [];

    private TestGame(GameSetup setup) : base(options => Configure(options, setup))
    {
        if (setup.Services is not null) Services = setup.Services;
        if (setup.RemoteConfig is not null) RemoteConfig = setup.RemoteConfig;
        if (setup.Saves.Prepend(setup.At).OfType<ISaveComponent>().ToArray() is [_, ..] saves) TestData.SeedSave(saves);
        foreach (var (key, value) in (setup.AsShipped ? [] : Quiet.Settings).Concat(setup.Settings))
            StoredSettings.SetString("local:" + key, Convert.ToString(value, CultureInfo.InvariantCulture)!);
        Boot();
    }

    /// <summary>The text of "services.json", which the stand-ins read at every request.</summary>
    public string Services { set => File.WriteAllText(Folder.File(LocalServices.FileName), value); }

    /// <summary>The text of "remote-config.json", which the remote service reads at every start.</summary>
    public string RemoteConfig { set => File.WriteAllText(Folder.File(LocalRemoteConfig.FileName), value); }

    /// <summary>Every signal fired since the last start, in order.</summary>
    public IReadOnlyList<object> Signals => signals;

    public ILevelProvider Levels => Get<ILevelProvider>();
    public GameState State => Get<IGameStatusProvider>().CurrentStatus.State;
    public int Coins => Get<IWallet>().Coins;
    public List<Window> Windows => Get<UiBuilder>().CurrentWindows;

    /// <summary>Starts the game and waits until its first level can be played.</summary>
    public static TestGame Start(LevelSave? at = null, params (string Path, string Text)[] overrides) =>
        Start(new GameSetup { At = at, Overrides = overrides });

    /// <inheritdoc cref="Start(LevelSave?, ValueTuple{string, string}[])"/>
    public static TestGame Start(GameSetup setup)
    {
        var game = Launch(setup);
        game.WaitForLevel();
        return game;
    }

    /// <summary>Starts the game and stops at the splash, for journeys about start-up.</summary>
    public static TestGame Launch(GameSetup? setup = null) => new(setup ?? new GameSetup());

    public T Get<T>()
    {
        Runtime.MakeCurrent();
        return Scenes.Named(SceneNames.Loader)!.Container.Resolve<T>();
    }

    public void Fire<T>() where T : notnull, new() => Fire(new T());

    public void Fire(object signal) => Get<SignalBus>().Fire(signal);

    public List<T> Fired<T>() => [.. signals.OfType<T>()];

    /// <summary>Steps until the signal is fired once more.</summary>
    public T WaitForSignal<T>(float seconds = 30)
    {
        var seen = signals.Count;
        StepUntil(() => signals.Skip(seen).OfType<T>().Any(), seconds, typeof(T).Name);
        return signals.Skip(seen).OfType<T>().First();
    }

    /// <summary>Steps until a standard level, of any mode, has been built and uncovered; one that has been already counts.</summary>
    public void WaitForLevel() => StepUntil(
        () => State == GameState.LevelStarted && signals.FindLast(MarksLevelStart) is TryStartTutorials, what: "a level to start");

    public bool IsOpen<T>() where T : Window => Get<UiBuilder>().Find<T>() is not null;

    /// <summary>Steps until such a window is open.</summary>
    public T Window<T>(float seconds = 30) where T : Window
    {
        StepUntil(IsOpen<T>, seconds, typeof(T).Name);
        return Get<UiBuilder>().Find<T>()!;
    }

    /// <summary>Steps until the picture has rested for a moment, or for these seconds if something never stops moving.</summary>
    public void Settle(float seconds = 5)
    {
        for (var (resting, left) = (0, seconds); resting < RestingFrames && left > 0; left -= FrameSeconds)
        {
            Runtime.NeedsRedraw = false;
            Step();
            resting = Runtime.NeedsRedraw ? 0 : resting + 1;
        }
    }

    /// <summary>Quits, starts again on the same folder, and waits for the level.</summary>
    public override void Restart(TimeSpan after = default)
    {
        Relaunch(after);
        WaitForLevel();
    }

    /// <summary>Kills the game, starts it again on the same folder, and waits for the level.</summary>
    public override void RestartAfterKill(TimeSpan after = default)
    {
        base.RestartAfterKill(after);
        Boot();
        WaitForLevel();
    }

    /// <summary>Quits and starts again, up to the splash.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        base.Restart(after);
        Boot();
    }

    public override void Forget()
    {
        base.Forget();
        signals.Clear();
    }

    private static bool MarksLevelStart(object signal) => signal is TryStartTutorials or LevelStarting or SwitchingToHome
        or SwitchToSort or SwitchToUlvar or SwitchToPallox or SwitchToRemsy or MoveToLevel or SwitchToBoss or ChallengeSelected;

    private static RunOptions Configure(RunOptions options, GameSetup setup) => options with
    {
        ResourceOverrides = setup.Overrides.Concat(setup.AsShipped ? [] : Quiet.Configs).DistinctBy(entry => entry.Path).ToDictionary(),
        IsDebugBuild = setup.IsDebugBuild,
        IsEditor = setup.IsEditor,
        SystemLanguage = setup.Language,
        Seed = setup.Seed,
    };

    private void Boot()
    {
        signals.Clear();
        Runtime.Container.BindInstance<ISignalObserver>(new Recorder(signals));
        ZorvatGame.Boot(Runtime);
        StepUntil(() => Scenes.Named(SceneNames.Loader) is not null);

        // A player would just see the key, so nothing else fails a journey that shows one.
        Get<L10n>().KeyMissed += key => Log.Error($"The language table has no row \"{key}\".");
    }

    private sealed class Recorder(List<object> signals) : ISignalObserver
    {
        public void OnFired(object signal) => signals.Add(signal);
    }
}
