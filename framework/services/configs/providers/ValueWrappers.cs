namespace Corvane.Configs;

/// <summary>The value of one key.</summary>
public interface IConfigValueWrapper
{
    string StringValue { get; }

    /// <summary>Sources spell a line break as a marker, since their consoles take one line only.</summary>
    static string RestoreLineBreaks(string text) => text.Replace("<NEWLINE>", "\r\n");
}

/// <summary>A shipped value, optionally preprocessed once.</summary>
public sealed class SimpleValueWrapper(string text, Func<string, string>? preprocess = null) : IConfigValueWrapper
{
    public string StringValue { get; } = preprocess?.Invoke(text) ?? text;
}

/// <summary>A fetched value, optionally preprocessed once, that may be replaced.</summary>
public sealed class ConfigValueWrapper(string text, Func<string, string>? preprocess = null) : IConfigValueWrapper
{
    public string StringValue { get; set; } = preprocess?.Invoke(text) ?? text;
}
