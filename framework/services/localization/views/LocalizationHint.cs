namespace Corvane.Localization;

/// <summary>A note for authors on which key a text is given from code.</summary>
public sealed class LocalizationHint : Component
{
    public required string LocalizationKeyHint { get; init; }
}
