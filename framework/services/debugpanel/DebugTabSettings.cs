namespace Corvane.DebugPanel;

/// <summary>The ids of the debug panel's tabs, in their order.</summary>
public sealed class DebugTabSettings : SettingsAsset
{
    public const int MaxSize = 4;

    public List<string> Ids { get; init => field = [.. value.Take(MaxSize)]; } = [];
}

/// <summary>Marks a property that holds the id of a debug tab.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class DebugTabIdAttribute : Attribute;
