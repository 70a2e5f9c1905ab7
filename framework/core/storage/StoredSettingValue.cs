using System.ComponentModel;
using System.Globalization;

namespace Corvane.Utils;

/// <summary>One small value that is kept as text in the stored settings, read once and then served from memory.</summary>
public sealed class StoredSettingValue<T> where T : notnull
{
    private readonly Action<T>? onValueChanged;
    private T value;

    public StoredSettingValue(string key, T defaultValue) : this(key, null, defaultValue) { }

    /// <param name="onValueChanged">Runs once inside this constructor, and then on every write, even of an equal value.</param>
    public StoredSettingValue(string key, Action<T>? onValueChanged, T defaultValue)
    {
        FullKey = "local:" + key;
        this.onValueChanged = onValueChanged;
        value = Restore(defaultValue);
        onValueChanged?.Invoke(value);
    }

    public string FullKey { get; }

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            Save(value);
            onValueChanged?.Invoke(value);
        }
    }

    private static bool HasParser =>
        typeof(T).IsAssignableTo(typeof(IConvertible)) || TypeDescriptor.GetConverter(typeof(T)).CanConvertFrom(typeof(string));

    private static T ParseString(string text) => (T)(typeof(T) switch
    {
        { IsEnum: true } type => Enum.Parse(type, text),
        var type when type.IsAssignableTo(typeof(IConvertible)) => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
        var type => TypeDescriptor.GetConverter(type).ConvertFromInvariantString(text)!,
    });

    private void Save(T stored) => StoredSettings.SetString(FullKey, Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "");

    private static bool TryParseString(string text, out T parsed)
    {
        try
        {
            parsed = ParseString(text);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            parsed = default!;
            return false;
        }
    }

    private T Restore(T defaultValue)
    {
        if (!HasParser && StoredSettings.Has(FullKey))
            throw new NotSupportedException($"{typeof(T).Name} is not supported in StoredSettingValue");

        // Text that cannot be read is taken from the backup where it reads there, and told by the settings with the others.
        if (StoredSettings.GetReadableString(FullKey, text => TryParseString(text, out _)) is { } stored) return ParseString(stored);

        // Else it is replaced by the default: left in place, it would fail its owner at every launch.
        Save(defaultValue);
        return defaultValue;
    }
}
