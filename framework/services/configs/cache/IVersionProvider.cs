namespace Corvane.Configs;

/// <summary>The running version of the application, and whether this is its first run.</summary>
public interface IVersionProvider
{
    AppVersion CurrentVersion { get; }
    bool IsNewVersion { get; }

    AppVersion ParseVersionString(string? versionString);
}
