using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Writes a snapshot of the bottles exactly as the general serializer does, without its reflection.</summary>
/// <remarks>
/// Every save writes all the snapshots of the level again, and through reflection thirty of them cost 6 to 9 ms, which
/// held up the next save behind it. Reading stays with the general serializer. A record of another class, or a serializer set up
/// to write otherwise than the save's does, takes the general path, so the text is the same whatever comes.
/// </remarks>
public sealed class SnapshotConverter : JsonConverter
{
    public override bool CanRead => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(LevelContent);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
        }
        else if (value.GetType() != typeof(LevelContent)
            || serializer.DefaultValueHandling != DefaultValueHandling.Include
            || serializer.TypeNameHandling is not (TypeNameHandling.None or TypeNameHandling.Auto))
        {
            // The declared type of a snapshot is LevelContent, so a subclass is named as it would be in the list.
            serializer.Serialize(writer, value, typeof(LevelContent));
        }
        else
        {
            Write(writer, (LevelContent)value, serializer.NullValueHandling == NullValueHandling.Include);
        }
    }

    // The order is that of the declared properties, a subclass's before its base's, as the general serializer has it.
    private static void Write(JsonWriter writer, LevelContent level, bool nulls)
    {
        writer.WriteStartObject();
        if (Named(writer, "lvlId", level.LvlId, nulls)) writer.WriteValue(level.LvlId);
        writer.WritePropertyName("lvl");
        writer.WriteValue(level.Lvl);
        if (Named(writer, "gl", level.Gl, nulls))
        {
            writer.WriteStartArray();
            foreach (var glass in level.Gl) Write(writer, glass, nulls);
            writer.WriteEndArray();
        }

        writer.WritePropertyName("em");
        writer.WriteValue(level.Em);
        if (Named(writer, "pa", level.Pa, nulls)) Write(writer, level.Pa!, nulls);
        if (Named(writer, "h", level.H, nulls)) Write(writer, level.H!);
        writer.WriteEndObject();
    }

    private static void Write(JsonWriter writer, Glass? glass, bool nulls)
    {
        if (glass is null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteStartObject();
        if (Named(writer, "col", glass.Col, nulls)) Write(writer, glass.Col);
        writer.WriteEndObject();
    }

    private static void Write(JsonWriter writer, LevelParameters parameters, bool nulls)
    {
        writer.WriteStartObject();
        if (Named(writer, "tim", parameters.Tim, nulls)) Write(writer, parameters.Tim!, "sec", parameters.Tim!.Sec);
        if (Named(writer, "mov", parameters.Mov, nulls)) Write(writer, parameters.Mov!, "qu", parameters.Mov!.Qu);
        if (Named(writer, "hi", parameters.Hi, nulls)) Write(writer, parameters.Hi!, null, 0);
        writer.WriteEndObject();
    }

    private static void Write(JsonWriter writer, LevelRule rule, string? name, int amount)
    {
        writer.WriteStartObject();
        if (name is not null)
        {
            writer.WritePropertyName(name);
            writer.WriteValue(amount);
        }

        writer.WritePropertyName("en");
        writer.WriteValue(rule.En);
        writer.WriteEndObject();
    }

    private static void Write(JsonWriter writer, IEnumerable<int> numbers)
    {
        writer.WriteStartArray();
        foreach (var number in numbers) writer.WriteValue(number);
        writer.WriteEndArray();
    }

    /// <summary>Writes the name of a property that is to be written, and a null if that is its value; true if the value is to
    /// follow.</summary>
    private static bool Named(JsonWriter writer, string name, object? value, bool nulls)
    {
        if (value is null && !nulls) return false;
        writer.WritePropertyName(name);
        if (value is not null) return true;
        writer.WriteNull();
        return false;
    }
}
