namespace Corvane.Configs;

/// <summary>Cuts the meta data out of a config text, where it stands before or after the value as <c>_meta:{...}</c>.</summary>
public interface IMetaExtractor
{
    /// <summary>The value with its meta cut out; a meta that cannot be cut throws a <see cref="FormatException"/> without text.</summary>
    Config SplitConfig(string config);

    /// <summary>
    /// As <see cref="SplitConfig"/>, and a meta that is no JSON fails in the same way, so that the value is refused in one line as
    /// one that cannot be read.
    /// </summary>
    Config Cut(string config);
}
