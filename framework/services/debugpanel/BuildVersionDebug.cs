/*
 * Writes the running application's version into its label once, when the component starts.
 */
namespace Corvane.DebugPanel;

/// <summary>Shows the application's version.</summary>
public sealed class BuildVersionDebug : Component
{
    public required Text VersionPlaceholder { get; init; }

    protected override void OnStart() => VersionPlaceholder.Value = Application.Version;
}
