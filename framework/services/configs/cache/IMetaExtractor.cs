namespace Corvane.Configs;

/// <summary>Cuts the meta data out of a config text, where it stands before or after the value as <c>_meta:{...}</c>.</summary>
public interface IMetaExtractor
{
    Config SplitConfig(string config);
}
