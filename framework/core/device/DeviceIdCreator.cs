namespace Corvane.Shared;

/// <summary>Loads the stored device id, or makes one when there is none or it is marked with a leading "!".</summary>
public sealed class DeviceIdCreator(ResettableDeviceId deviceId) : IDeviceIdCreator
{
    private const string Key = "device::resettable_id";

    public void CreateOrLoad()
    {
        var id = StoredSettings.GetString(Key);
        if (string.IsNullOrWhiteSpace(id) || id.StartsWith('!'))
        {
            id = Chance.NewGuid().ToString("N").Insert(2, "-");
            StoredSettings.SetString(Key, id);
            StoredSettings.Save();
        }

        deviceId.Value = id;
        Log.Info("Resettable device id is " + id);
    }
}
