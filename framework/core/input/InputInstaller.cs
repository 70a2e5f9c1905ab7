namespace OnvaleGames.Input;

/// <summary>The module of pointer input and of the gestures built on it.</summary>
public sealed class InputInstaller : ModuleInstaller
{
    public override string Name => "OnvaleGames.Input";

    public override Priority Priority => Priority.Simple;

    public override void InstallBindings()
    {
        Container.BindInterfaces<InputProvider>();
        Container.BindWithInterfaces<SwipeProcessor>();
        Container.BindInterfaces<HotKeyDebug>();
        Container.BindWithInterfaces<Joystick>();
        Container.BindSettings<CustomInputSettings>("Settings/Input");
    }
}
