namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Writes the device's id into its object's localised text, for the player to quote to support.</summary>
public sealed class SettingsDeviceIdIndicator : Component
{
    [Inject] private ResettableDeviceId DeviceId { get; set; } = null!;

    protected override void OnStart() => Find<LocalizedText>()?.SetParameter(DeviceId.Value);
}
