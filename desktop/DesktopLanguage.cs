/*
 * Asks SDL for the user's preferred locales and maps the language code of the first one to a
 * SystemLanguage; later entries are not tried.
 */
using System.Runtime.InteropServices;

namespace Zorvat.Desktop;

/// <summary>The language that the desktop is set to.</summary>
internal static class DesktopLanguage
{
    public static unsafe SystemLanguage Detect()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Copied into a managed string before the locales are freed, as the native text goes with
        // them. An empty list counts as English.
        var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : "en";
        SDL_free(locales);
        // Only the language part is compared, so Brazilian and European Portuguese both arrive as
        // "pt". "C" is the plain POSIX locale. A language not listed gives Unknown, not English.
        return code switch
        {
            "ar" => SystemLanguage.Arabic,
            "be" => SystemLanguage.Belarusian,
            "bg" => SystemLanguage.Bulgarian,
            "de" => SystemLanguage.German,
            "en" or "C" => SystemLanguage.English,
            "es" => SystemLanguage.Spanish,
            "fr" => SystemLanguage.French,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "nl" => SystemLanguage.Dutch,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "tr" => SystemLanguage.Turkish,
            "uk" => SystemLanguage.Ukrainian,
            "zh" => SystemLanguage.Chinese,
            _ => SystemLanguage.Unknown,
        };
    }
}
