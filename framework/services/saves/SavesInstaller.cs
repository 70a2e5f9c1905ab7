/*
 * Binds the services that read, write, convert and schedule saves, and prepares two of them on the
 * spot: the injector, which registers the saves, and the converter, which receives the minimum
 * version. FindErrors checks the version asset and its numbers. The nested initializer adds a
 * debug option that blocks or unblocks saving through the save context, under a blocking reason of
 * its own.
 */
namespace Corvane.Saves;

/// <summary>Binds the save system: the components' registry, the file format, both origins and the scheduler.</summary>
public sealed class SavesInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Saves";
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<ISaveablesRegistry, SaveablesRegistry>();
        Container.Bind<SaveHolder>();
        Container.Bind<IAutoConflictSolver, AutoConflictSolver>();
        Container.Bind<SavePipeline>();
        Container.Bind<ISaver, Saver>();
        Container.Bind<ISaveContext, SaveContext>();
        Container.BindInterfaces<SaveScheduler>();
        Container.Bind<ISaveWorker, SaveWorker>();
        Container.BindInterfaces<SaveRefusalNotice>();
        Container.Bind<ISavePacker, SavePacker>();
        Container.BindSettings<SaveKeySettings>();
        Container.Bind<ISaveParser, SaveParser>();
        // One instance is shared by whatever asks for the save file, so its folder is settled
        // here.
        Container.BindInstance(new SaveFile(Application.DataFolder));
        Container.Bind<SaveRecovery>();
        Container.Bind<SaveDumps>();

        // There is no cloud storage: both origins are the one file.
        Container.Bind<ISaveIoWorker, LocalSaveWorker>().WithId(nameof(SaveOrigin.Remote));
        // The same class is bound twice and told apart by id, so a consumer has to name the origin
        // that it wants.
        Container.Bind<ISaveIoWorker, LocalSaveWorker>().WithId(nameof(SaveOrigin.Local));

        var injector = Container.Create<SaveInjector>();
        // Registration runs before the injector is bound, so whoever receives it through the
        // interface gets one that has already registered the saves.
        injector.AutoRegisterSaves();
        Container.BindInstance<ISaveInjector>(injector);

        var converter = new SaveConverter();
        // The minimum version is read at this point and handed to the converter during
        // installation.
        converter.AddConverter(new DropOlderSavesConverter(Serialization.MinimumVersion));
        Container.BindInstance<ISaveConverter>(converter);
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() => FindErrors().Select(ModuleVerificationResult.HasError);

    private static IEnumerable<string> FindErrors()
    {
        if (Resources.TryReadText(SerializationVersion.Path) is null)
        {
            yield return "Please, add SerializationVersion asset to Resources/Settings "
                + "via Create menu (Corvane/Saves/Serialization Version)";
            // Without the asset the version checks are skipped, so its absence is reported as a
            // single error.
            yield break;
        }

        var (current, minimum) = (Serialization.CurrentVersion, Serialization.MinimumVersion);
        // The two checks are independent. A current version of 0 with a minimum of 1 reports both
        // errors, while 1 with 0 reports only the second.
        if (current < minimum) yield return "Current serialization version is less than minimum";
        if (Math.Min(current, minimum) <= 0)
        {
            yield return "Serialization version is less than or equal to 0. Please make sure version is positive number";
        }
    }

    /// <summary>Offers the debug switch that turns saving off.</summary>
    private sealed class Initializer : IModuleInitializer
    {
        [Inject] private ToggleOptions ToggleOptions { get; set; } = null!;
        [Inject] private ISaveContext SaveContext { get; set; } = null!;

        public void Prepare() =>
            ToggleOptions.AddOption(new() { Name = "Enable saves", Default = true, OnValueChanged = ChangeSaveBehaviour });

        private void ChangeSaveBehaviour(bool isEnabled)
        {
            // Switching on matters only if this option had blocked saving; otherwise nothing is
            // applied. Switching off always goes through. Both use the Debug context, so the
            // option acts under its own reason and names no other blocker.
            if (isEnabled && !SaveContext.SaveBlockers.Contains(SaveBlockingContext.Debug)) return;
            SaveContext.ApplyBehaviour(isEnabled ? SaveBehaviour.SaveEnabled : SaveBehaviour.SaveDisabled, SaveBlockingContext.Debug);
        }
    }
}
