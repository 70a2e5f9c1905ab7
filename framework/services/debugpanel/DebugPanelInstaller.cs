/*
 * Binds the registries, controllers, settings and factory that the panel's components have
 * injected, and supplies an initializer with three built-in options. Prepare hands these to the
 * router, which passes each to its registry. AddOption there discards them, so their callbacks are
 * not run from here.
 */
namespace Corvane.DebugPanel;

/// <summary>Installs the debug panel and the registries of its options, in every build.</summary>
public sealed class DebugPanelInstaller : ModuleInstaller
{
    public override string Name => "Corvane.DebugPanel";
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<RuntimeOptions>();
        Container.Bind<ToggleOptions>();
        Container.Bind<InvokableOptions>();
        Container.Bind<DebugPanelAlphaController>();
        Container.Bind<DebugButtonVisibilityController>();
        Container.Bind<LastTabIndexProvider>();
        // Creating the proxy looks up the template and the root, and throws without a loaded
        // DebugPanelRoot. DebugButton takes it as Lazy, which puts that off until a panel is first
        // opened.
        Container.Bind<IDebugPanelFactory, DebugPanelFactoryProxy>();
        Container.BindSettings<DebugTabSettings>();
        Container.Bind<DebugOptionsRouter>();
        Container.BindInterfaces<DebugModuleVerifier>();
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject] private DebugOptionsRouter Router { get; set; } = null!;
        [Inject] private DebugPanelAlphaController Alpha { get; set; } = null!;
        [Inject] private DebugButtonVisibilityController Visibility { get; set; } = null!;

        public void Prepare()
        {
            Router.AddOption(new RuntimeOption { Name = "Time Scale", Default = 1, Max = 3, OnValueChanged = scale => Time.Scale = scale });
            // At 0 the panel would be invisible together with this slider, which a Min of 0.01
            // rules out.
            Router.AddOption(
                new RuntimeOption { Name = "Panel alpha", Default = 1, Min = 0.01f, Max = 1, OnValueChanged = Alpha.SetNewAlpha });
            Router.AddOption(new ToggleOption { Name = "Visible debug button", Default = true, OnValueChanged = Visibility.SetNewAlpha });
        }
    }
}
