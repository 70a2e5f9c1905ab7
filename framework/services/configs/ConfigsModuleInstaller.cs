/*
 * Wires up the config system in the container. It first picks the main and backup providers by
 * priority and wraps each in a fetcher, then binds the cache, analytics and parsing services, and
 * last the config records. The two fetchers, and the cache when it is in use, meet in
 * BackedUpConfigApplier.
 */
namespace Corvane.Configs;

/// <summary>Binds the config sources, the cache, the filling of records, and every config record of the installed modules.</summary>
public sealed class ConfigsModuleInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Configs";
    public override Priority Priority => Priority.High;

    public override void InstallBindings()
    {
        var (main, backup) = ChooseProviders();
        var mainFetcher = new ConfigFetcher(main);
        var backupFetcher = new ConfigFetcher(backup);
        Container.BindInstance<IConfigFetcher>(mainFetcher).As<IConfigProvider>().WithId(nameof(FetcherOrigin.Remote));
        Container.BindInstance<IConfigFetcher>(backupFetcher).WithId(nameof(FetcherOrigin.Local));
        // The backup is the IConfigProvider bound without an id; the main one carries the Remote
        // id.
        Container.BindInstance<IConfigProvider>(backupFetcher);

        Container.Bind<CacheIoWorker>();
        Container.Bind<IMetaExtractor, MetaExtractor>();
        Container.BindInterfaces<VersionProvider>().WithArguments(Application.Version);
        Container.Bind<ICacheSaver, CacheSaver>();
        Container.Bind<ConfigCache>().As<IConfigCache>();
        Container.Bind<IConfigAnalyticsRouter, ConfigAnalyticsRouter>();
        Container.Bind<IAnalyticsWrapper, AnalyticsWrapper>();

        // Equal names mean that one provider plays both roles, so the cache is left out, and its
        // settings are not even read.
        var useCache = main.Name != backup.Name && Resources.Settings<CacheSettings>(CacheSettings.Path).IsCacheEnabled;
        // The applier's first source is the cache when it is in use, otherwise the main fetcher
        // directly; the backup fetcher is passed in both cases.
        Container.Bind<BackedUpConfigApplier>().From(container => new BackedUpConfigApplier(
            useCache ? container.Resolve<ConfigCache>() : mainFetcher, backupFetcher, container.Resolve<IConfigAnalyticsRouter>(),
            container.Resolve<IMetaExtractor>(), main.Source));
        Container.Bind<IConfigParser, Parser>();
        Container.Bind<PostProcessorsFactory>();
        Container.Bind<ConfigPropertyFillerFactory>();
        Container.Bind<ConfigTypeFiller>();
        BindRecords();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        // Checks only that the settings text can be found, not what it holds.
        if (Resources.TryReadText(CacheSettings.Path) is not null) yield break;
        yield return ModuleVerificationResult.HasError(
            "Please, add CacheSettings asset to Resources/Settings via Create menu (Corvane/Configs/Cache/Settings)");
    }

    private (IConfigServiceProvider Main, IConfigServiceProvider Backup) ChooseProviders()
    {
        var providers = Container.Create<ConfigServiceProviderStorage>().FindProviders();
        // The highest priority becomes main and the lowest backup. A single provider becomes both;
        // none at all stops the installation here, so the backup below cannot be null.
        var main = providers.MaxBy(provider => provider.Priority) ?? throw new InvalidOperationException(
            "No service providers for Corvane.Configs. There should be at lease Resource service provider.");
        var backup = providers.MinBy(provider => provider.Priority)!;
        Log.Info($"RC: Using {main.Name} as main configs provider, {backup.Name} as backup.");
        return (main, backup);
    }

    private void BindRecords()
    {
        var records = new ConfigurableProvider();
        Container.BindInstance<IConfigurableProvider>(records);
        foreach (var record in Container.Create<ConfigsStorage>().FindConfigs())
        {
            // Records are bound by their runtime type and their interfaces. The container and the
            // configurable provider get the same instance, so both work on one object.
            Container.BindInstance(record).As(record.GetType()).AsInterfaces();
            Container.QueueForInjection(record);
            records.AddObjectToConfigure(record);
        }
    }
}
