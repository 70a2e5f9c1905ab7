namespace Corvane.Shared;

/// <summary>Shows the device id in the text of its object.</summary>
public sealed class DeviceIdIndicator : Component
{
    public string Prefix { get; init; } = "Player ID : ";

    [Inject] private ResettableDeviceId ResettableDeviceId { get; set; } = null!;

    protected override void OnWake() => Find<Text>()?.Value = Prefix + ResettableDeviceId.Value;
}
