namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Titles and texts of notifications by key, for those that are not translated.</summary>
public sealed class NotificationsSettings : SettingsAsset
{
    public List<StringValue> Titles { get; init; } = [];
    public List<StringValue> Texts { get; init; } = [];

    public string TitleFor(string key) => Titles.First(title => title.Key == key).Value;

    public string TextFor(string key) => Texts.First(text => text.Key == key).Value;
}

/// <summary>A text under a key.</summary>
public sealed record StringValue(string Key, string Value);
