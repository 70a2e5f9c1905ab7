using System.Text.RegularExpressions;

namespace Zorvat.Tests.Services;

public sealed class ShippedLockitTests
{
    private static readonly List<string[]> Table =
        [.. new CsvReader().Read(File.ReadAllText(Path.Combine(TestRuntime.ShippedResources, "Lockit.csv")))];

    private static IEnumerable<string[]> Rows => Table.Skip(1).Where(row => !row[0].StartsWith('='));

    [Fact]
    public void EveryKeyHasOneRowWithEveryLanguageAndTheSameArguments()
    {
        Assert.Empty(Rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key).ToList());
        Assert.All(Rows, row =>
        {
            Assert.True(row.Length == Table[0].Length && !row.Contains(""), "A language is missing, or a comma is not quoted.");
            Assert.Single(row.Skip(1).Select(ArgumentsOf).Distinct());
        });
    }

    [Fact]
    public void OnlyRussianUsesPluralConstructionsSinceTheirRuleIsRussian() =>
        Assert.All(Rows, row => Assert.DoesNotMatch(@"\[\d\|", string.Concat(row.Where((_, column) => Table[0][column] != "Russian"))));

    [Fact]
    public void TheEnglishRowsSpellColourAsTheGameDoesEverywhere()
    {
        var english = Array.IndexOf(Table[0], "English");
        Assert.Empty(Rows.Where(row => Regex.IsMatch(row[english], @"\b[Cc]olor")).Select(row => row[0]).ToList());
    }

    [Fact]
    public void EveryKeyThatATemplateShowsIsInTheTable()
    {
        using var run = new TestRuntime();
        Templates.AddFrom(typeof(Window).Assembly);
        Templates.AddFrom(System.Reflection.Assembly.Load("Game.Zorvat"));
        var used = Templates.All.SelectMany(template => template.Prototype.FindAllInChildren<LocalizedText>(includeInactive: true));
        Assert.Empty(used.Select(text => text.Key).Where(key => key != "").Except(Rows.Select(row => row[0])).ToList());
    }

    [Fact]
    public void EveryKeyThatTheCodeSpellsOutIsInTheTable()
    {
        var root = Path.GetDirectoryName(TestRuntime.ShippedResources)!;
        var named = (
            from folder in new[] { "engine", "platform", "framework", "game", "ads", "shop", "analytics" }
            from file in Directory.GetFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            from match in Regex.Matches(File.ReadAllText(file), @"\b(?:Localize|Localized|SetKey|GetLocalizedTextFor)\(\s*""([^""]+)""")
            select match.Groups[1].Value).ToHashSet();

        Assert.True(named.Count > 30);
        Assert.Empty(named.Except(Rows.Select(row => row[0])).ToList());
    }

    [Fact]
    public void EveryOfferedLanguageHasItsColumnNameAndFlag()
    {
        using var run = new ServicesRun();
        var l10n = run.Get<L10n>();
        Assert.Equal(Table[0].Skip(1), l10n.GetSupportedLanguages().Select(language => language.ToString()));
        Assert.All(l10n.GetSupportedLanguages(), language =>
        {
            Assert.DoesNotContain("langName", l10n.GetLanguageName(language));
            Assert.NotNull(l10n.GetLanguageIcon(language));
        });
    }

    private static string ArgumentsOf(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d").Select(match => match.Value).Distinct().Order());
}
