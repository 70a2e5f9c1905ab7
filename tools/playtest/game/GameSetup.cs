namespace Zorvat.Tools;

/// <summary>What a journey's device holds before the game first starts.</summary>
public sealed record GameSetup
{
    public LevelSave? At { get; init; }
    public ISaveComponent[] Saves { get; init; } = [];

    /// <summary>Stored settings by their key, without the prefix "local:".</summary>
    public (string Key, object Value)[] Settings { get; init; } = [];

    /// <summary>Resources in place of the shipped ones; see <see cref="TestData.Config"/> and <see cref="TestData.Patch"/>.</summary>
    public (string Path, string Text)[] Overrides { get; init; } = [];

    /// <summary>The text of "services.json".</summary>
    public string? Services { get; init; }

    /// <summary>The text of "remote-config.json", the values that the remote service answers with.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Plays the shipped data untouched, with every pop-up that <see cref="Quiet"/> would switch off.</summary>
    public bool AsShipped { get; init; }

    public bool IsDebugBuild { get; init; }
    public bool IsEditor { get; init; }
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public int Seed { get; init; } = 1;

    public static LevelSave SortLevel(int number) => new() { SortLevel = number };
}
