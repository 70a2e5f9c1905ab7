namespace Corvane.Configs;

/// <summary>Fills a property of any type from JSON.</summary>
public sealed class JsonConfigPropertyFiller(BackedUpConfigApplier configApplier, IConfigParser parser)
    : ConfigPropertyFiller(configApplier)
{
    protected override object Parse(string text, Type type) => parser.ParseJson(text, type);
}
