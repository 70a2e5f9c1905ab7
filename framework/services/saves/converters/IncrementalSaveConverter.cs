/*
 * Compares the version in a save's header with the step's goal, then stamps that goal and edits
 * the JSON in place.
 */
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Converters;

/// <summary>One step of the save upgrade chain.</summary>
public abstract class IncrementalSaveConverter
{
    public abstract int GoalVersion { get; }

    public virtual bool CanConvertFromVersion(int version) => version < GoalVersion;

    public bool CanConvert(JObject json) =>
        json[SerializationHeader.Key] is { } header && CanConvertFromVersion((int)header[SerializationHeader.VersionKey]!);

    public void Convert(JObject json)
    {
        // Stamped before the step runs, because ConvertInternal may remove the header, as
        // DropOlderSavesConverter does, and this lookup would then fail.
        json[SerializationHeader.Key]![SerializationHeader.VersionKey] = GoalVersion;
        ConvertInternal(json);
    }

    /// <summary>Changes the whole save in place.</summary>
    protected abstract void ConvertInternal(JObject json);
}
