namespace Corvane.Localization;

/// <summary>The languages that the game offers, in the order of the switch panel; English must be among them.</summary>
public sealed class LocalizationSettings : SettingsAsset
{
    public required Template LocalizationItemTemplate { get; init; }
    public List<LocalizationItem> Items { get; init; } = [];

    public LocalizationItem? ItemOf(SystemLanguage language) => Items.Find(item => item.Language == language);
}

/// <summary>One language, with its flag and its fonts.</summary>
public sealed record LocalizationItem(SystemLanguage Language, Sprite? Icon, bool Disabled, List<Font> Fonts);
