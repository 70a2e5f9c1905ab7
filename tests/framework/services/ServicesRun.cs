/*
 * Starts the player-facing services in a test runtime, with spies bound in place of haptics,
 * notifications and the save scheduler. Start fills the runtime's container, prepares the modules
 * and spawns the window root; the constructor calls it once, and Restart calls it again after the
 * base has restarted. The spies live as long as this object, so their records span restarts, while
 * the root is made anew.
 */
namespace Zorvat.Tests.Services;

/// <summary>A run with the player-facing services installed and started, a local window root, and spies in place of the device.</summary>
public sealed class ServicesRun : TestRuntime
{
    /// <summary>
    /// Property initializers run before the constructor body, so both spies exist when Start binds
    /// them.
    /// </summary>
    public ServicesRun(SystemLanguage language = SystemLanguage.English, params (string Path, string Text)[] resources)
        : base(options => options with { SystemLanguage = language, ResourceOverrides = resources.ToDictionary() }) => Start();

    public DeviceSpy Device { get; } = new();
    public SaveSpy Saves { get; } = new();
    public UiRoot Root { get; private set; } = null!;

    public SignalBus Bus => Get<SignalBus>();
    public UiBuilder Windows => Get<UiBuilder>();

    /// <summary>
    /// The container is asked on each call, so after a restart the result comes from the container
    /// then in use.
    /// </summary>
    public T Get<T>() => Runtime.Container.Resolve<T>();

    /// <summary>Puts components on one new object of the canvas, lets them start, and gives the last.</summary>
    public T Place<T>(Component first, T last) where T : Component
    {
        // Both components are added before the object is spawned, so each can find the other when
        // it starts.
        new RectFrame().Add(first).Object.Add(last).Object.Spawn(Root.Object);
        Step();
        return last;
    }

    public override void Restart(TimeSpan after = default)
    {
        base.Restart(after);
        Start();
    }

    private void Start()
    {
        var container = Runtime.Container;
        Templates.AddFrom(typeof(Window).Assembly);
        container.Bind<SignalBus>();
        container.Bind<IRoutineProvider, RoutineProvider>().OnNewObject();
        container.BindInstance<IHaptics>(Device).As<INotificationCenter>();
        container.BindInstance(TypeCatalog.Of([typeof(Window).Assembly]));
        container.BindInstance(new WalletConfig { Defaults = new() { Currencies = { [Gem.Instance.Name] = 100 } } });
        ModuleInstaller[] modules =
        [
            new UiInstaller(), new LocalizationInstaller(), new WalletInstaller(), new SoundModule(),
            new AndroidNotificationsInstaller(), new DebugPanelInstaller(), new SavesInstaller(),
        ];
        // The modules are installed before the save scheduler is unbound, so that the spy has the
        // last word on that binding.
        Array.ForEach(modules, container.Install);
        container.Unbind<ISaveScheduler>();
        container.BindInstance<ISaveScheduler>(Saves);
        container.BindWithInterfaces<GameSounds>();
        container.CreateEager();
        container.Initialize();
        // Initializers need the finished container, since they are injected from it. OfType also
        // drops the modules that have none.
        foreach (var initializer in modules.Select(module => module.ModuleInitializer).OfType<IModuleInitializer>())
        {
            container.Inject(initializer);
            initializer.Prepare();
        }

        // The test currency is registered before the wallet prepares its initial save, for which
        // the config above names 100 gems.
        MoneyExt.Factory.Register<Gem>();
        Get<ISaveable<WalletSave>>().PrepareInitial();
        Root = new UiKit().WindowRoot(UiRootType.Local);
        Root.Object.Spawn();
    }
}
