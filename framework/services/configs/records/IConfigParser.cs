namespace Corvane.Configs;

/// <summary>Turns the JSON text of a config into a value.</summary>
public interface IConfigParser
{
    object ParseJson(string text, Type type);

    T ParseJson<T>(string text) => (T)ParseJson(text, typeof(T));

    /// <summary>Starts parsing a text that is likely to be asked for, so that the first <see cref="ParseJson"/> of it is quick.</summary>
    void ParseAhead(string text, Type type);
}
