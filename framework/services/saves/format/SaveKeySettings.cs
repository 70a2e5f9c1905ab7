namespace Corvane.Saves.Packers;

/// <summary>The input and the salt of the save file's key, in Base64; changing either makes every existing save unreadable.</summary>
public sealed class SaveKeySettings : SettingsAsset
{
    public required byte[] KeyData { get; init; }
    public required byte[] Sgs { get; init; }
}
