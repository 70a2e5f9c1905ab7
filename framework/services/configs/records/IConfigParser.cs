namespace Corvane.Configs;

/// <summary>Turns the JSON text of a config into a value.</summary>
public interface IConfigParser
{
    object ParseJson(string text, Type type);

    T ParseJson<T>(string text) => (T)ParseJson(text, typeof(T));
}
