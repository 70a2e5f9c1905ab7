/*
 * Checks how a config text is split into value and meta, and how the cache chooses between a kept
 * value and a fresh one. The cache is built by hand from a MetaExtractor, a VersionProvider and
 * two OneValue providers, the first for the fresh value and the second for the shipped one. The
 * texts "kept", "fresh" and "shipped" name their source, so the answer shows which one won.
 */
namespace Zorvat.Tests.ConfigSystem;

public sealed class ConfigRuleTests
{
    [Theory]
    [InlineData("", "", false, false)]
    [InlineData("", "priority:1", false, true)]
    [InlineData("priority:2", "type:'every_time',priority:1", false, false)]
    [InlineData("type:'every_time'", "type:'every_time'", false, true)]
    [InlineData("type:'every_time'", "type:'concrete_version',appVersion:'1.4.2'", false, true)]
    [InlineData("", "type:'concrete_version',appVersion:'1.4.3'", false, false)]
    [InlineData("type:'single_version'", "type:'single_version'", false, false)]
    [InlineData("type:'single_version'", "type:'single_version'", true, true)]
    [InlineData("", "type:'single_version'", false, true)]
    [InlineData("", "type:'odd'", true, false)]
    [InlineData("type:'odd'", "", false, true)]
    public void A_fresh_value_replaces_the_kept_one_only_by_the_rules(string kept, string fresh, bool afterUpdate, bool replaces)
    {
        using var run = new TestRuntime();
        // The stored version must be set before Initialize, which compares it with 1.4.2 and then
        // stores the current one. A different stored version makes the run count as the first
        // after an update.
        StoredSettings.SetString(VersionProvider.Key, afterUpdate ? "1.x.9.9" : "1.4.2");
        var versions = new VersionProvider("1.4.2");
        versions.Initialize();
        var cache = new ConfigCache(new MetaExtractor(), versions, new OneValue($"_meta:{{{fresh}}}fresh"), new OneValue("shipped"));
        // Serialize hands the cache its kept entry here. The braces are doubled for the
        // interpolation, so "priority:2" becomes the text _meta:{priority:2}kept.
        cache.Serialize(new() { Configs = { ["key"] = new MetaExtractor().SplitConfig($"_meta:{{{kept}}}kept") } });

        // A higher priority wins, 1 over 0, and a lower one loses even with type every_time. At
        // equal priority the fresh type decides: every_time replaces, concrete_version does so
        // when it names 1.4.2, and single_version does unless the kept value has that type too and
        // there was no update. An unknown fresh type does not replace.
        Assert.Equal(replaces ? "fresh" : "kept", cache.GetConfigOf("key"));
        Assert.Equal("1.4.2", StoredSettings.GetString(VersionProvider.Key));
    }

    [Theory]
    [InlineData("""_meta:{"priority":2}[1,2]""", "[1,2]", 2)]
    [InlineData("""{"a":1}_meta:{"x":{},"priority":3}""", """{"a":1}""", 3)]
    [InlineData("""["cap_metal",{"a":"\"_meta"}]""", """["cap_metal",{"a":"\"_meta"}]""", 0)]
    [InlineData("""["cap_metal"]_meta:{"priority":1}""", """["cap_metal"]""", 1)]
    public void Meta_is_cut_out_only_where_it_stands_outside_the_value(string text, string value, int priority) =>
        Assert.Equal(new Config(value, new() { Priority = priority }), new MetaExtractor().SplitConfig(text));

    [Theory]
    [InlineData("[1]_meta")]
    [InlineData("_meta:{[1]")]
    public void A_value_whose_meta_is_broken_fails_to_be_read_for_its_applier_to_refuse_without_telling_its_text(string text)
    {
        using var run = new TestRuntime();
        var cache = new ConfigCache(new MetaExtractor(), new VersionProvider("1"), new OneValue(text), new OneValue("shipped"));
        // One text stops right after the word and the other never closes its brace. The message
        // names the fault without quoting the config text, and the cache logs nothing itself:
        // reporting is left to the caller.
        Assert.Equal("its _meta has no end", Assert.Throws<FormatException>(() => cache.GetConfigOf("key")).Message);
        Assert.Empty(run.TakeErrors());
    }

    private sealed class OneValue(string text) : IConfigProvider
    {
        public string GetConfigOf(string key) => text;

        public string GetMultiConfigOf(string key) => text;
    }
}
