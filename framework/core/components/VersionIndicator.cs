namespace Corvane.Utils;

/// <summary>Writes the application's version into the text of its object.</summary>
public sealed class VersionIndicator : Component
{
    public string Prefix { get; init; } = "v";

    protected override void OnWake() => Find<Text>()?.Value = Prefix + Application.Version;
}
