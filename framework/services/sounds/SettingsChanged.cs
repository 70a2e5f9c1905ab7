namespace Corvane.Sounds;

/// <summary>The player flipped one of the sound switches.</summary>
public sealed record SettingsChanged(SettingsType Type, bool State);

/// <summary>The three switches of the settings window.</summary>
public enum SettingsType { Sound, Music, Vibration }
