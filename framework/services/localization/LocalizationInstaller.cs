/*
 * Binds the language table with its settings, the factory for the panel's entries and the two
 * signals, and routes the request for the panel to the command that opens it. The nested
 * initializer then readies the table and passes it on to the static time formatter and, where they
 * are bound, to the system sheets. Verification reports the settings asset and the table text
 * separately, so one run can show both errors.
 */
namespace Corvane.Localization;

/// <summary>Installs the language table, and the panel that switches the language.</summary>
public sealed class LocalizationInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Localization";
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<L10n>();
        Container.BindSettings<LocalizationSettings>();
        Container.Bind<LocalizationItemViewFactory>();
        Container.DeclareSignals(typeof(OpenLocalizationSwitchPanel), typeof(LocalizationSwitched));
        Container.BindSignalToCommand<OpenLocalizationSwitchPanel>().To<OpenLocalizationSwitchPanelCommand>();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        if (Resources.TryReadText($"Settings/{nameof(LocalizationSettings)}") is null)
            yield return ModuleVerificationResult.HasError(
                "Please, add LocalizationSettings asset to Resources/Settings via Create menu (Corvane/Settings/Localization)");

        if (string.IsNullOrEmpty(L10n.ReadFileFromResources(L10n.LockitName)))
            yield return ModuleVerificationResult.HasError(
                "Can not load Localization Kit file. Ensure that you have Lockit.csv file under Resources folder");
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject] private L10n L10n { get; set; } = null!;
        [Inject(Optional = true)] private SystemSheets? Sheets { get; set; }
        [Inject] private SignalBus SignalBus { get; set; } = null!;

        public void Prepare()
        {
            L10n.Initialize();
            L10n.PrepareLocalization();
            // A static class cannot take an injected property, so the table is handed over here;
            // ToReadableFormat reads it for its unit texts.
            LocalizedExtensions.L10n = L10n;
            Sheets?.Localize = L10n.Localize;
            // The sheets are an optional binding and null without one, so the subscription is made
            // only after the check.
            if (Sheets is { } sheets) SignalBus.Subscribe<LocalizationSwitched>(sheets.RefreshTexts);
        }
    }
}
