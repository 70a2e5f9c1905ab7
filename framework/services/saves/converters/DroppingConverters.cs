using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Converters;

/// <summary>Empties a save that is too old to upgrade.</summary>
public sealed class DropOlderSavesConverter(int minVersionNotToDrop) : IncrementalSaveConverter
{
    public override int GoalVersion => minVersionNotToDrop;

    protected override void ConvertInternal(JObject json) => json.RemoveAll();
}

/// <summary>Leaves only the header of a save written by a newer build; the game does not register it, and loads such saves.</summary>
public sealed class SaveFromNewVersionConverter : IncrementalSaveConverter
{
    public override int GoalVersion => Serialization.CurrentVersion + 1;

    public override bool CanConvertFromVersion(int version) => Serialization.CurrentVersion < version;

    protected override void ConvertInternal(JObject json) => json.ReplaceAll(json.Property(SerializationHeader.Key)!);
}
