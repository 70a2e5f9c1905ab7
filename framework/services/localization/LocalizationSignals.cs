namespace Corvane.Localization.Flow;

/// <summary>Asks for the window in which the player chooses a language.</summary>
public sealed record OpenLocalizationSwitchPanel;

/// <summary>The language has changed, and its texts are loaded.</summary>
public sealed record LocalizationSwitched(SystemLanguage SystemLanguage);
