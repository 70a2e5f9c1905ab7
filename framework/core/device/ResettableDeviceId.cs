namespace Corvane.Shared;

/// <summary>The random id of this installation, which ads, analytics and reports use for the player.</summary>
public sealed class ResettableDeviceId
{
    public string Value
    {
        get
        {
            if (string.IsNullOrEmpty(field)) DeviceIdCreator.CreateOrLoad();
            return field;
        }
        set;
    } = "";

    [Inject] private IDeviceIdCreator DeviceIdCreator { get; set; } = null!;
}
