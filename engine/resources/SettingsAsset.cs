namespace Corvane.Engine;

/// <summary>The base of tuning data that is read from a JSON resource, once for each run.</summary>
public abstract class SettingsAsset;
