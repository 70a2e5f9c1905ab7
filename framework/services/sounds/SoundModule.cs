namespace Corvane.Sounds;

/// <summary>Installs sound and haptics; the game binds its own <see cref="GameSounds"/>.</summary>
public sealed class SoundModule : ModuleInstaller
{
    public override string Name => "Corvane.Sound";

    public override void InstallBindings()
    {
        Container.Bind<IVibrations, Vibrations>();
        Container.BindInterfaces<Sounds>();
        Container.Bind<SoundsView>().FromTemplate("Sounds");
        Container.BindSettings<SoundSettings>();
        Container.DeclareSignals(typeof(SettingsChanged));
    }
}
