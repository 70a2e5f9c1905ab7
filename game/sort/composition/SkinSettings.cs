namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The cubes of boss levels, by colour id.</summary>
public sealed class BossBallsSettings : SettingsAsset
{
    public Sprite[] BallSprites { get; init; } = [];
}

/// <summary>The ball skins.</summary>
public sealed class SortBallsSettings : SettingsAsset
{
    public BallGroup[] BallGroups { get; init; } = [];

    /// <summary>The sprites of a skin by colour id; like every skin lookup, it answers an unknown id with the first skin.</summary>
    public Sprite[] GetByGroupId(string groupId) => (Array.Find(BallGroups, entry => entry.Group == groupId) ?? BallGroups[0]).Balls;
}

/// <summary>One ball skin.</summary>
public sealed record BallGroup(string Group, Sprite[] Balls);

/// <summary>The bottle skins.</summary>
public sealed class SortBottleFramesSettings : SettingsAsset
{
    public BottleFrameElements[] BottleFrames { get; init; } = [];
    public string DefaultId { get; init; } = "bottle_default";

    public BottleFrameElements GetById(string id) => Array.Find(BottleFrames, entry => entry.Id == id) ?? BottleFrames[0];
}

/// <summary>One bottle skin, with the two pictures of its locked extra bottle.</summary>
public sealed class BottleFrameElements
{
    public required string Id { get; init; }
    public required FrameBasedOnCubesCount FrameBasedOnCubesCount { get; init; }
    public Vector2 FrameSize { get; init; } = new(2.41f, 7.27f);
    public required Sprite AdditionalBottle { get; init; }
    public required Sprite AdditionalBottleSection { get; init; }
    public Vector3 AdditionalBottleSectionOffset { get; init; }
}

/// <summary>The cap skins.</summary>
public sealed class SortBottleCapsSettings : SettingsAsset
{
    public BottleCapSkin[] BottleCaps { get; init; } = [];

    public BottleCapSkin GetById(string groupId) => Array.Find(BottleCaps, entry => entry.Group == groupId) ?? BottleCaps[0];
}

/// <summary>One cap skin, and how it sits on those bottle skins that need it scaled or moved.</summary>
public sealed record BottleCapSkin(string Group, Sprite Cap, List<BottleCapsWithBottleSkinsSettings> BottleCapsWithBottleSkinsSettingsList);

/// <summary>How a cap sits on one bottle skin.</summary>
public sealed record BottleCapsWithBottleSkinsSettings(string BottleSkinId, Vector3 CapScale, Vector3 CapSealedPositionOffset);

/// <summary>The background skins.</summary>
public sealed class BackgroundSettings : SettingsAsset
{
    public BackgroundSkin[] Backgrounds { get; init; } = [];

    public BackgroundSkin GetById(string id) => Array.Find(Backgrounds, entry => entry.Id == id) ?? Backgrounds[0];
}

/// <summary>One background skin.</summary>
public sealed record BackgroundSkin(string Id, Sprite Sprite);
