/*
 * Checks the shipped Lockit.csv against itself, the templates and the source code. The table is
 * read once into Table, whose first row names the languages, and Rows leaves out that row and the
 * notes; tests find a language by its position in the first row. Most tests gather the offending
 * keys or texts into a list and expect it to be empty, so that a failure names them.
 */
using System.Text.RegularExpressions;

namespace Zorvat.Tests.Services;

public sealed class ShippedLockitTests
{
    private static readonly List<string[]> Table =
        [.. new CsvReader().Read(File.ReadAllText(Path.Combine(TestRuntime.ShippedResources, "Lockit.csv")))];

    /// <summary>
    /// Evaluated anew at each use. Rows whose key starts with "=" are notes, not texts.
    /// </summary>
    private static IEnumerable<string[]> Rows => Table.Skip(1).Where(row => !row[0].StartsWith('='));

    [Fact]
    public void EveryKeyHasOneRowWithEveryLanguageAndTheSameArguments()
    {
        Assert.Empty(Rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key).ToList());
        Assert.All(Rows, row =>
        {
            // CsvReader drops trailing empty cells, so a missing last language shows as a short
            // row and one in the middle as an empty cell. An unquoted comma makes the row too
            // long.
            Assert.True(row.Length == Table[0].Length && !row.Contains(""), "A language is missing, or a comma is not quoted.");
            // One distinct value means that the languages agree on their arguments, whatever the
            // order in each text.
            Assert.Single(row.Skip(1).Select(ArgumentsOf).Distinct());
        });
    }

    /// <summary>
    /// The pattern finds the start of a construction such as "[0|". The key's own cell is checked
    /// along with the other languages.
    /// </summary>
    [Fact]
    public void OnlyRussianUsesPluralConstructionsSinceTheirRuleIsRussian() =>
        Assert.All(Rows, row => Assert.DoesNotMatch(@"\[\d\|", string.Concat(row.Where((_, column) => Table[0][column] != "Russian"))));

    [Fact]
    public void TheEnglishRowsSpellColourAsTheGameDoesEverywhere()
    {
        var english = Array.IndexOf(Table[0], "English");
        // Matches only at the start of a word: "colors" is caught, "colour" is not.
        Assert.Empty(Rows.Where(row => Regex.IsMatch(row[english], @"\b[Cc]olor")).Select(row => row[0]).ToList());
    }

    // One word for one thing in each language: the word the game uses, and the words that would name the same thing otherwise.
    [Theory]
    [InlineData("Spanish", "bottle", @"\bfrascos?\b")]
    [InlineData("Spanish", "Squares mode and a 3×3 box, not a picture", @"\b[Cc]uadros?\b")]
    [InlineData("Russian", "booster", @"\b[Бб]онус")]
    [InlineData("Russian", "free thing, \"Бесплатн…\",", @"\b[Дд]аром")]
    public void EachLanguageNamesAThingWithOneWord(string language, string thing, string otherWord)
    {
        var column = Array.IndexOf(Table[0], language);
        var strays = Rows.Where(row => Regex.IsMatch(row[column], otherWord)).Select(row => $"{row[0]}: {row[column]}").ToList();
        Assert.True(strays.Count == 0, $"{language} names the {thing} otherwise in {string.Join("; ", strays)}");
    }

    // Texts that once lost part of what the English says, with a word that carries that part.
    [Theory]
    [InlineData("blocks_lesson_row", "Spanish", "borr")]
    [InlineData("gallery_free_piece", "Russian", "кусоч")]
    [InlineData("roulette_description", "Russian", "дня")]
    public void ATranslationSaysAllThatTheEnglishSays(string key, string language, string part)
    {
        // Single fails when the key is missing or repeated, so a renamed key cannot slip through.
        var text = Rows.Single(row => row[0] == key)[Array.IndexOf(Table[0], language)];
        Assert.True(text.Contains(part, StringComparison.OrdinalIgnoreCase), $"{key} in {language} is \"{text}\", without \"{part}\"");
    }

    [Fact]
    public void EveryKeyThatATemplateShowsIsInTheTable()
    {
        using var run = new TestRuntime();
        Templates.AddFrom(typeof(Window).Assembly);
        // Loaded by name, so that the game's own templates are checked with the framework's.
        Templates.AddFrom(System.Reflection.Assembly.Load("Game.Zorvat"));
        var used = Templates.All.SelectMany(template => template.Prototype.FindAllInChildren<LocalizedText>(includeInactive: true));
        // Labels with an empty key are left out, having nothing to look up.
        Assert.Empty(used.Select(text => text.Key).Where(key => key != "").Except(Rows.Select(row => row[0])).ToList());
    }

    [Fact]
    public void EveryKeyThatTheCodeSpellsOutIsInTheTable()
    {
        var root = Path.GetDirectoryName(TestRuntime.ShippedResources)!;
        // Finds only calls whose first argument is a plain string literal. Keys that are
        // interpolated or held in a variable are not seen here.
        var named = (
            from folder in new[] { "engine", "platform", "framework", "game", "ads", "shop", "analytics" }
            from file in Directory.GetFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            from match in Regex.Matches(File.ReadAllText(file), @"\b(?:Localize|Localized|SetKey|GetLocalizedTextFor)\(\s*""([^""]+)""")
            select match.Groups[1].Value).ToHashSet();

        // If a folder emptied or the pattern stopped matching, the next check would pass on an
        // empty set; this floor prevents that.
        Assert.True(named.Count > 30);
        Assert.Empty(named.Except(Rows.Select(row => row[0])).ToList());
    }

    [Fact]
    public void EveryOfferedLanguageHasItsColumnNameAndFlag()
    {
        using var run = new ServicesRun();
        var l10n = run.Get<L10n>();
        // Compares the order as well as the names, so a column heading has to be the exact name of
        // its SystemLanguage value.
        Assert.Equal(Table[0].Skip(1), l10n.GetSupportedLanguages().Select(language => language.ToString()));
        Assert.All(l10n.GetSupportedLanguages(), language =>
        {
            // A missing text comes back as its key, so "langName" in the result would mean that
            // the language has no name.
            Assert.DoesNotContain("langName", l10n.GetLanguageName(language));
            Assert.NotNull(l10n.GetLanguageIcon(language));
        });
    }

    /// <summary>
    /// "{1} of {0}, {1}" gives "{0{1": repeats and order do not count, and neither does a format
    /// after the digit.
    /// </summary>
    private static string ArgumentsOf(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d").Select(match => match.Value).Distinct().Order());
}
