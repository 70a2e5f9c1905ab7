/*
 * Binds the device id and its creator, then calls CreateOrLoad when the module is prepared, so
 * that the id is read from the settings, or made and saved, before it is first asked for there.
 */
namespace Corvane.Shared;

/// <summary>Provides the device id ahead of the modules that report it.</summary>
public sealed class DeviceIdentificationInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Device.Identification";
    public override Priority Priority => Priority.Highest;
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<ResettableDeviceId>();
        Container.BindInterfaces<DeviceIdCreator>();
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject] private IDeviceIdCreator DeviceIdCreator { get; set; } = null!;

        public void Prepare() => DeviceIdCreator.CreateOrLoad();
    }
}
