namespace Corvane.Configs;

/// <summary>Carries the config cache from run to run.</summary>
public interface ICacheSaver
{
    void Save();

    /// <summary>A missing or unreadable file, whose backup will not serve either, gives an empty cache.</summary>
    void Load();
}
