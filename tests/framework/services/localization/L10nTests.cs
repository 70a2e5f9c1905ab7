/*
 * Covers the way from a table row to the text on the screen: plural forms and arguments, gaps in
 * the table, the choice of language, time spans and labels that follow a switch. The plural tests
 * call the static ProcessArgsAndPlurals directly, while the others start a ServicesRun, often with
 * a small "Lockit" table of their own. The chosen language lives in StoredSettings, which is how
 * it outlasts a restart.
 */
namespace Zorvat.Tests.Services;

public sealed class L10nTests
{
    /// <summary>
    /// The digit before the first bar is the number of the argument to count by. 21 and 101 go with
    /// 1, but 11 and 111 go with 5, and -1 takes the last form as well.
    /// </summary>
    [Theory]
    [InlineData("ход", 1, 21, 101)]
    [InlineData("хода", 2, 4, 22)]
    [InlineData("ходов", 0, 5, 11, 14, 111, -1)]
    public void ChoosesThePluralFormOfACount(string form, params int[] counts) =>
        Assert.All(counts, count => Assert.Equal($"{count} {form}", L10n.ProcessArgsAndPlurals("{0} [0|ход|хода|ходов]", count)));

    /// <summary>
    /// A count of 5 takes the last form, whether there are two or three, and the typed \n becomes a
    /// line break. Forms behave as regex replacements: $$ gives one dollar sign, and $0 puts back
    /// the whole construction, which is not resolved again. An argument that is absent or not a
    /// number also leads to the last form, with an error.
    /// </summary>
    [Theory]
    [InlineData(@"[0|a|b]\n[0|c|d|e]", 5, "b\ne", null)]
    [InlineData("[0|$$1|b]", 1, "$1", null)]
    [InlineData("[0|x$0|b]", 1, "x[0|x$0|b]", null)]
    [InlineData("[1|a|b|c]", 1, "c", "Not enough parameters in localized string. Number of parameters is 1, but argNumber is 1")]
    [InlineData("[0|a|b|c]", "few", "c", "Cannot parse argument 0, which is few.")]
    public void ResolvesOddConstructionsOnce(string text, object argument, string expected, string? error)
    {
        using var run = new TestRuntime();
        Assert.Equal(expected, L10n.ProcessArgsAndPlurals(text, argument));
        if (error is not null) Assert.StartsWith(error, Assert.Single(run.TakeErrors()).Message);
    }

    [Fact]
    public void FillsTheGapsOfTheTable()
    {
        // In Russian, the short row falls back to its English text, an empty cell between filled
        // ones stays empty, and a row with nothing but its key shows the key. A row starting with
        // "=" is not found as a key, and the later of two equal keys wins.
        const string table = "Key,English,Russian,Spanish\nshort,one\ngap,one,,tres\nbare,,\n=note,a,b\ntwice,a,b\ntwice,c,d";
        using var run = new ServicesRun(SystemLanguage.Russian, ("Lockit", table));
        string[] keys = ["short", "gap", "bare", "=note", "twice"];
        Assert.Equal(["one", "", "bare", "=note", "d"], keys.Select(key => run.Get<L10n>().Localize(key)));
    }

    /// <summary>
    /// German is not supported, so English is both shown and stored. Spanish is supported but has
    /// no column in this table: it is stored, while English is shown.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, SystemLanguage.Russian, "Russian")]
    [InlineData(SystemLanguage.German, SystemLanguage.English, "English")]
    [InlineData(SystemLanguage.Spanish, SystemLanguage.English, "Spanish")]
    public void StartsInTheDevicesLanguageWhereItCan(SystemLanguage device, SystemLanguage shown, string stored)
    {
        using var run = new ServicesRun(device, ("Lockit", "Key,English,Russian"));
        Assert.Equal((shown, stored), (run.Get<L10n>().Current, StoredSettings.GetString("local:Lang")));
        Assert.Throws<NotSupportedException>(() => run.Get<L10n>().SwitchLanguageTo(SystemLanguage.German));
    }

    /// <summary>
    /// 3907 seconds are 1h 5m 7s, and the seconds are left out beside hours unless forced. Days are
    /// folded into hours, so 90307 gives 25h, and zero is shown as one second.
    /// </summary>
    [Theory]
    [InlineData(3907, false, false, "1h 5m")]
    [InlineData(90307, false, true, "25h 5m 7s")]
    [InlineData(180, false, false, "3m")]
    [InlineData(180, true, false, "3m 0s")]
    [InlineData(30, false, false, "30s")]
    [InlineData(0, false, false, "1s")]
    public void SpellsTimeSpans(int seconds, bool showZeroes, bool forceSeconds, string expected)
    {
        using var run = new ServicesRun();
        Assert.Equal(expected, TimeSpan.FromSeconds(seconds).ToReadableFormat(showZeroes, forceSeconds));
    }

    [Fact]
    public void ThePanelSwitchesOpenTextsAtOnceAndForGood()
    {
        using var run = new ServicesRun();
        var label = run.Place(new Text(), new LocalizedText("language"));
        Assert.Equal("Language", label.Text.Value);

        // Fired twice, yet Assert.Single below expects one window.
        run.Bus.Fire<OpenLocalizationSwitchPanel>();
        run.Bus.Fire<OpenLocalizationSwitchPanel>();
        run.Advance(0.5f);
        var entries = Assert.Single(run.Windows.CurrentWindows).Object.FindAllInChildren<LocalizationItemView>();
        Assert.Equal(["English", "Русский", "Español"], entries.Select(entry => entry.NameText.Value));

        run.Shoot("languages");
        run.Tap(entries[1]);
        Assert.Equal("Язык", label.Text.Value);
        Assert.False(run.Windows.IsAnyWindowsOpened);

        // The label is not asked again here: the restarted service has to find the stored language
        // by itself.
        run.Restart();
        Assert.Equal("Язык", run.Get<L10n>().Localize("language"));
    }

    [Fact]
    public void ATextIsFormattedOnlyOnceItHasAParameter()
    {
        using var run = new ServicesRun(resources: ("Lockit", "Key,English\nlevel,Level {0}"));
        var label = run.Place(new Text(), new LocalizedText("level"));
        // Without a parameter the placeholder is shown as it stands, not filled with an empty
        // text.
        Assert.Equal("Level {0}", label.Text.Value);
        label.SetParameter("7");
        Assert.Equal("Level 7", label.Text.Value);
    }
}
