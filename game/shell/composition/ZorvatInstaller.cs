/*
 * Registers the services that the game modes share and then the signal chains that connect them.
 * InstallBindings runs the private Install methods one group at a time, declares the signals, and
 * installs LevelRoadChains and ShellChains last. Save converters are the exception to the
 * container bindings: they go straight to the injected SaveConverter. The nested Initializer does
 * the work that needs finished services, registering the coin currency and three debug hot keys in
 * Prepare.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The game's main module: the services that all modes share, and the chains that tie them together.</summary>
public sealed class ZorvatInstaller : ModuleInstaller
{
    /// <summary>
    /// Five settings types are bound with this one path, from GiftViewsVariants to
    /// AdsCustomVisualSettings, so changing it moves all five.
    /// </summary>
    private const string SharedSettings = "Settings/Shared";

    public override string Name => "Game.Zorvat";
    public override Priority Priority => Priority.Low;
    /// <summary>
    /// Each read makes a new Initializer, so the instance that receives the injected properties
    /// must be the one on which Prepare is called.
    /// </summary>
    public override IModuleInitializer ModuleInitializer => new Initializer();

    [Inject] private ISaveConverter SaveConverter { get; set; } = null!;

    public override void InstallBindings()
    {
        // Save components load, and services subscribe, in the order of these lines.
        InstallSounds();
        InstallSaveConverters();
        InstallLevels();
        InstallSceneRegistries();
        InstallRewards();
        InstallFeatures();
        InstallAds();
        // The chains installed next bind to signals from this list, such as SwitchToSort and
        // OpenSettings, so the declaration stays ahead of them.
        Container.DeclareSignals(ShellSignals.All);
        Container.Install(new LevelRoadChains());
        Container.Install(new ShellChains());
    }

    private void InstallSounds()
    {
        // The existing SoundSettings binding goes first, so that a request for the base type is
        // answered by ZorvatSoundSettings. In the reverse order, Unbind would hit the new binding
        // instead.
        Container.Unbind<SoundSettings>();
        Container.BindSettings<ZorvatSoundSettings>().As<SoundSettings>();
        Container.BindWithInterfaces<ZorvatGameSounds>().As<GameSounds>();
    }

    private void InstallSaveConverters()
    {
        // Takes effect at once, during installation, so SaveConverter must already be injected
        // when InstallBindings runs.
        SaveConverter.AddConverter(new ZorvatConverter());
        SaveConverter.AddConverter(new AntiFrodConverter());
    }

    private void InstallLevels()
    {
        // Bound under an id, so whoever wants this builder asks for ILevelBuilder together with
        // TemplateLevelBuilder.Id.
        Container.Bind<ILevelBuilder, TemplateLevelBuilder>().WithId(TemplateLevelBuilder.Id);
        Container.BindWithInterfaces<LevelProvider>();
        Container.Bind<LevelWin>();
        Container.Bind<ILevelConfigProvider, LevelConfigProvider>();
        Container.Bind<ILevelsValidator, TemplateLevelsValidator>();
        Container.Bind<IGameStatusProvider, GameStatusProvider>();
        Container.BindWithInterfaces<PlayerStatistics>();
        // Each request gets a counter of its own, so one user's timing does not disturb another's.
        // No other binding in this class is marked PerRequest.
        Container.Bind<ITimeCounter, TimeCounter>().PerRequest();
        // A different class from PlayerStatistics two lines up; the names differ by one letter, so
        // check which one a constructor or property asks for.
        Container.BindWithInterfaces<PlayerStatistic>();
        Container.Bind<InputListenersProvider>();
        Container.BindWithInterfaces<ModeChecker>();
        Container.BindWithInterfaces<SetContinueLevelStartTypeInStatistic>();
        Container.BindWithInterfaces<SetNewLevelStartTypeInStatistic>();
        Container.BindWithInterfaces<PlayerActionsTracker>();
    }

    private void InstallSceneRegistries()
    {
        Container.BindWithInterfaces<Provider<CameraSetup>>();
        Container.BindWithInterfaces<Provider<TemplateLevelParent>>();
        Container.BindWithInterfaces<Provider<GameFieldBoundaries>>();
        Container.BindWithInterfaces<Provider<ReplaceableButtonPlaceholder>>();
        Container.BindWithInterfaces<Provider<MainCanvasProvider>>();
        // Uses MultipleProvider where the five registries above use Provider, so its users must
        // ask for a different generic type.
        Container.BindWithInterfaces<MultipleProvider<LevelScoreMovementAnimation>>();
    }

    private void InstallRewards()
    {
        Container.BindWithInterfaces<CollectedCoins>();
        Container.BindWithInterfaces<CoinButtonTimer>();
        Container.Bind<ILevelReward, LevelReward>();
        Container.Bind<INotEnoughCoinsReward, NotEnoughCoinsReward>();
        Container.Bind<IAdditionalLevelReward, AdditionalLevelReward>();
        Container.Bind<AnimateCoinsCommand>();

        // The two systems are eager, to hear their signals before anything has asked for them.
        Container.BindWithInterfaces<RankSaver>();
        Container.BindWithInterfaces<RankSystem>().Eager();
        Container.BindWithInterfaces<RankUpdateStatus>();
        Container.BindWithInterfaces<GiftBoxSystem>().Eager();
        Container.BindWithInterfaces<GiftBoxStatus>();
        Container.BindWithInterfaces<GiftBoxSaver>();
        Container.Bind<GiftBoxResult>();
        Container.BindSettings<GiftViewsVariants>(SharedSettings);
        Container.BindWithInterfaces<ShopGiftsProvider>();
        Container.Bind<AnimatedOpenShopButtonProvider>();
    }

    private void InstallFeatures()
    {
        Container.Bind<UIAnimation>();
        Container.BindSettings<UIAnimationSettings>(SharedSettings);
        Container.BindSettings<StagedProgressBarSettings>(SharedSettings);
        Container.BindSettings<LevelPointProvider>("Settings/Shapes");
        Container.BindWithInterfaces<ConnectionChecker>();
        Container.BindWithInterfaces<ZorvatRateUsProvider>();
        Container.BindWithInterfaces<HardLevelTitle>();
        Container.BindSettings<HardLevelTitlesSettings>("Settings/HardLevelTitles");

        Container.Bind<TirrelSupportWindowOptionsProvider>();
        Container.BindWithInterfaces<RewardedAdAvailabilityChecker>();
        Container.BindWithInterfaces<InputAvailabilityChecker>();

        Container.Bind<ISkipLevelSystem, SkipLevelSystem>();
        Container.BindSettings<NotificationsSettings>(SharedSettings);
    }

    private void InstallAds()
    {
        // Windows run these four outside any chain.
        Container.Bind<ShowMrecCommand>();
        Container.Bind<ShowBannerCommand>();
        // Also a step of the SwitchingToHome chain in ShellChains, so a change to this command
        // affects the way home as well as the windows.
        Container.Bind<HideMRecCommand>();
        Container.Bind<HideBannerCommand>();

        Container.Bind<AdsConditionsChecker>();
        Container.BindWithInterfaces<AppOpenAdController>();
        Container.BindWithInterfaces<AdBreakRewardProvider>();
        // Bound through its interfaces only, unlike its neighbours, so this line does not serve a
        // request for the class itself.
        Container.BindInterfaces<NoAdsOfferProvider>();
        Container.BindWithInterfaces<NoAdsOfferSaver>();
        Container.BindWithInterfaces<AdsBackgroundAdjuster>();
        Container.BindSettings<AdsCustomVisualSettings>(SharedSettings);
        Container.BindWithInterfaces<GameActionPointsController>();
        Container.BindWithInterfaces<GameParametersSaver>();
        Container.BindWithInterfaces<IdleAdController>();
        Container.BindWithInterfaces<AdPlacementProvider>();
        Container.Bind<AdBreakRunner>();
        Container.Bind<LevelInterruption>().Eager();
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject] private MoneyFactory MoneyFactory { get; set; } = null!;
        [Inject] private IHotKeyDebug HotKeyDebug { get; set; } = null!;

        /// <summary>
        /// Both properties start as null, so injection has to come before this call. The hot keys
        /// are made with new, and each reads its own SignalBus when Action is read, so that
        /// property must be filled by then too.
        /// </summary>
        public void Prepare()
        {
            MoneyFactory.Register<Coin>();
            HotKeyDebug.RegisterAction(new LevelFailAction());
            HotKeyDebug.RegisterAction(new LevelCompleteAction());
            HotKeyDebug.RegisterAction(new LevelRestartAction());
        }

        /// <summary>
        /// SignalHotKey requires a signal with a parameterless constructor. LevelFailing has one;
        /// SwitchToJigsawGallery, whose constructor takes an optional argument, would not compile
        /// here.
        /// </summary>
        private sealed class LevelFailAction() : SignalHotKey<LevelFailing>(Key.F);

        /// <summary>
        /// Fires LevelCompleting, the signal of a won level, and not LevelCompletingDebug, so
        /// whatever listens for a win reacts to this key.
        /// </summary>
        private sealed class LevelCompleteAction() : SignalHotKey<LevelCompleting>(Key.C);

        private sealed class LevelRestartAction() : SignalHotKey<LevelRestarting>(Key.R);
    }
}
