namespace Corvane.Localization;

/// <summary>Gives the texts of the player's language, from the table "Lockit", and remembers that language.</summary>
public sealed class L10n(LocalizationSettings settings)
{
    public const string LockitName = "Lockit";
    public const SystemLanguage DefaultLanguage = SystemLanguage.English;
    private const string LanguageKey = "Lang";
    private const int FallbackColumn = 1;

    private readonly OrderedDictionary<string, string> texts = [];
    private readonly StoredSettingValue<SystemLanguage> storedLanguage = new(LanguageKey, Application.SystemLanguage);
    private List<string[]> rows = [];

    /// <summary>Raised with a key that was asked for and that the loaded table lacks.</summary>
    public event Action<string>? KeyMissed;

    public SystemLanguage Current { get; private set; } = DefaultLanguage;
    public bool IsReady { get; private set; }

    public static string? ReadFileFromResources(string name) => Resources.TryReadText(name);

    /// <summary>The keys of the shipped table, for checking a key that comes from outside before it is ever shown.</summary>
    public static HashSet<string> ShippedKeys() =>
        [.. TextRows(new CsvReader().Read(Resources.ReadText(LockitName))).Select(row => row[0])];

    public void Initialize() => rows = [.. new CsvReader().Read(Resources.ReadText(LockitName))];

    /// <summary>Loads the texts of the stored language, or of English where that is not offered or has no column.</summary>
    public void PrepareLocalization()
    {
        if (!IsLanguageSupported(storedLanguage.Value)) storedLanguage.Value = DefaultLanguage;

        Current = storedLanguage.Value;
        if (ColumnOf(Current) < 0)
        {
            Log.Info($"There is no localization for {Current} language in LocKit, using default {DefaultLanguage} language");
            Current = DefaultLanguage;
        }

        texts.Clear();
        var column = ColumnOf(Current);
        foreach (var row in TextRows(rows)) texts[row[0]] = row.ElementAtOrDefault(column) ?? row[FallbackColumn];

        Log.Info($"{Current} localization loaded");
        IsReady = true;
    }

    /// <summary>Stores and loads a language. The caller fires <see cref="LocalizationSwitched"/> for the views.</summary>
    public void SwitchLanguageTo(SystemLanguage newLanguage)
    {
        if (!IsLanguageSupported(newLanguage)) throw new NotSupportedException($"Language {newLanguage} is not supported");

        StoredSettings.SetString(LanguageKey, newLanguage.ToString());
        storedLanguage.Value = newLanguage;
        PrepareLocalization();
    }

    public List<SystemLanguage> GetSupportedLanguages() => [.. settings.Items.Where(item => !item.Disabled).Select(item => item.Language)];

    public bool IsLanguageSupported(SystemLanguage language) => GetSupportedLanguages().Contains(language);

    public Sprite? GetLanguageIcon(SystemLanguage language) => settings.ItemOf(language)?.Icon;

    public string GetLanguageName(SystemLanguage language) => Localize($"langName{language}");

    /// <summary>The text as the table has it, or the key itself when the table lacks it.</summary>
    public string Localize(string key)
    {
        if (texts.TryGetValue(key, out var text)) return text;
        if (IsReady && key != "") KeyMissed?.Invoke(key);
        return key;
    }

    /// <summary>The text with its arguments filled in, its plural forms chosen and "\n" made a line break.</summary>
    public string Localize(string key, params object?[] args) => ProcessArgsAndPlurals(Localize(key), args);

    public string GetLocalizedTextFor(string key) => Localize(key);

    public static string ProcessArgsAndPlurals(string localized, params object?[] args) =>
        Plurals.Resolve(string.Format(localized, args), args).Replace(@"\n", "\n");

    public List<string> GetAllWithPrefix(string prefix) => [.. texts.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

    // The first row names the languages, and a row whose key starts with "=" heads a section.
    private static IEnumerable<string[]> TextRows(IEnumerable<string[]> table) =>
        table.Skip(1).Where(row => row.Length > 1 && !row[0].StartsWith('='));

    private int ColumnOf(SystemLanguage language) => Array.IndexOf(rows[0], language.ToString());
}
