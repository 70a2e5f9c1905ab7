namespace Corvane.Configs;

/// <summary>A link of the chain that decides whether a fresh config value replaces the kept one.</summary>
public interface IConfigRule
{
    IConfigRule? NextRule { get; }

    bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig);
}

/// <summary>A rule that answers or passes the question on; when no rule answers, the kept value stays.</summary>
public abstract class ConfigRule(IConfigRule? nextRule) : IConfigRule
{
    public IConfigRule? NextRule => nextRule;

    public bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        Decide(oldConfig, newConfig) ?? NextRule?.ShouldReplace(oldConfig, newConfig) ?? false;

    protected static bool? HigherWins(int kept, int fresh) => fresh == kept ? null : fresh > kept;

    protected abstract bool? Decide(ConfigMeta kept, ConfigMeta fresh);
}

/// <summary>The higher priority wins.</summary>
public sealed class PriorityRule(IConfigRule? nextRule) : ConfigRule(nextRule)
{
    protected override bool? Decide(ConfigMeta kept, ConfigMeta fresh) => HigherWins(kept.Priority, fresh.Priority);
}

/// <summary>A value meant for every time always replaces.</summary>
public sealed class EveryTimeRule(IConfigRule? nextRule) : ConfigRule(nextRule)
{
    protected override bool? Decide(ConfigMeta kept, ConfigMeta fresh) => fresh.Type == ConfigMetaType.Every ? true : null;
}

/// <summary>A value meant for one version replaces in that version and in no other.</summary>
public sealed class ConcreteVersionRule(IVersionProvider versionProvider, IConfigRule? nextRule) : ConfigRule(nextRule)
{
    protected override bool? Decide(ConfigMeta kept, ConfigMeta fresh) => fresh.Type == ConfigMetaType.ConcreteVersion
        ? versionProvider.ParseVersionString(fresh.AppVersion) == versionProvider.CurrentVersion
        : null;
}

/// <summary>A value that lasts for a version replaces in the first run after an update.</summary>
public sealed class NewVersionRule(IVersionProvider versionProvider, IConfigRule? nextRule) : ConfigRule(nextRule)
{
    protected override bool? Decide(ConfigMeta kept, ConfigMeta fresh) =>
        fresh.Type == ConfigMetaType.Version && versionProvider.IsNewVersion ? true : null;
}

/// <summary>The shorter-lived type wins; an unknown type loses to all.</summary>
public sealed class TypeRule(IConfigRule? nextRule) : ConfigRule(nextRule)
{
    private static readonly string[] ByRank =
        [ConfigMetaType.Forever, ConfigMetaType.Version, ConfigMetaType.ConcreteVersion, ConfigMetaType.Every];

    protected override bool? Decide(ConfigMeta kept, ConfigMeta fresh) =>
        HigherWins(Array.IndexOf(ByRank, kept.Type), Array.IndexOf(ByRank, fresh.Type));
}
