namespace Corvane.Configs;

/// <summary>Cuts the meta data out of a config text, where it stands before or after the value as <c>_meta:{...}</c>.</summary>
public interface IMetaExtractor
{
    Config SplitConfig(string config);

    /// <summary>The key's value with its meta cut out; a text whose meta cannot be cut is logged and used whole, without meta.</summary>
    Config Cut(string key, string config);
}
