namespace Corvane.Ui;

/// <summary>Installs the window builder.</summary>
public sealed class UiInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Ui";

    public override void InstallBindings() => Container.Bind<UiBuilder>();
}
