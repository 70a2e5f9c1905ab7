namespace Corvane.Configs;

/// <summary>A source of config values; the highest priority is the main source, the lowest its backup.</summary>
public interface IConfigServiceProvider
{
    string Name { get; }
    int Priority { get; }

    /// <summary>Where the values come from, in the words that a log line gives a player.</summary>
    string Source => Name;

    IConfigServiceWrapper CreateWrapper();
}
