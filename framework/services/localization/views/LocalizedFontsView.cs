namespace Corvane.Localization;

/// <summary>Finds the Cyrillic stand-in for a font while a language that needs it is chosen.</summary>
public sealed class LocalizedFontsView : Component
{
    [Inject] private L10n L10n { get; set; } = null!;

    public List<FontSubstitution> Fonts { get; init; } = [];

    public bool IsCyrillic() =>
        L10n.Current is SystemLanguage.Belarusian or SystemLanguage.Bulgarian or SystemLanguage.Russian or SystemLanguage.Ukrainian;

    public Font GetLocalizedFont(Font font) => IsCyrillic() ? Fonts.Find(pair => pair.Font == font)?.CyrillicFont ?? font : font;
}

/// <summary>A font and its Cyrillic stand-in.</summary>
public sealed record FontSubstitution(Font Font, Font CyrillicFont);
