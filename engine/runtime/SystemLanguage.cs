namespace Corvane.Engine;

/// <summary>The languages that a device can report.</summary>
public enum SystemLanguage
{
    Unknown,
    Arabic,
    Belarusian,
    Bulgarian,
    Chinese,
    Dutch,
    English,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Turkish,
    Ukrainian,
}
