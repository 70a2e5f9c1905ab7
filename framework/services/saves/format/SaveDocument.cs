using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Packers;

/// <summary>
/// Reads the deciphered BSON of a save record by record, so that damage costs only the records it touches. After a record whose
/// frame is damaged, the next one is the first place from which whole records lead to the end of the document.
/// </summary>
internal static class SaveDocument
{
    public const string DuplicateHeader = "Duplicate header in save file";

    private const byte DocumentType = 3;
    private const int MaxKeyBytes = 128;
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The save's JSON without the damaged records, which are told to the damage; null when no header begins it.</summary>
    public static JObject? Read(byte[] plain, SaveDamage damage)
    {
        if (ElementAt(plain, 4) is not { Key: SerializationHeader.Key } first || TryReadRecord(plain, first) is not { } header)
            return null;

        var json = new JObject { [first.Key] = header };
        var at = first.End;
        while (!IsEnd(plain, at))
        {
            if (ElementAt(plain, at) is { } element)
            {
                if (element.Key == SerializationHeader.Key) throw new InvalidDataException(DuplicateHeader);

                // Our saves never repeat a name; a repeated one would silently take the place of the first.
                if (json.ContainsKey(element.Key)) throw new InvalidDataException($"{element.Key} is repeated in the save file.");
                if (TryReadRecord(plain, element) is { } record) json[element.Key] = record;
                else damage.Add(element.Key, "its data is damaged");
                at = element.End;
                continue;
            }

            // Where the file stops at a record's end, the length below tells it.
            if (at >= plain.Length) break;

            var key = KeyAt(plain, at);
            var next = Enumerable.Range(at + 1, plain.Length - at - 1).FirstOrDefault(start => LeadsToTheEnd(plain, start));
            if (next == 0)
            {
                damage.Add(key, "nothing from it to the end could be read");
                break;
            }

            damage.Add(key, $"it is damaged up to {ElementAt(plain, next)?.Key ?? "the end"}");
            at = next;
        }

        var declared = BitConverter.ToInt32(plain);
        if (declared != plain.Length) damage.AddHarm(declared > plain.Length ? "it ends early" : "its length is wrong");
        return json;
    }

    private static bool IsEnd(byte[] plain, int at) => at == plain.Length - 1 && plain[at] == 0;

    private static bool LeadsToTheEnd(byte[] plain, int at)
    {
        while (ElementAt(plain, at) is { } element) at = element.End;
        return IsEnd(plain, at);
    }

    /// <summary>An embedded document whose frame holds together: a readable key, and a length that ends at an end mark.</summary>
    private static Element? ElementAt(byte[] plain, int at)
    {
        if (at >= plain.Length || plain[at] != DocumentType || KeyAt(plain, at) is not { } key) return null;
        var start = at + 1 + StrictUtf8.GetByteCount(key) + 1;
        if (start > plain.Length - 5) return null;
        var length = BitConverter.ToInt32(plain, start);
        return length >= 5 && length <= plain.Length - start && plain[start + length - 1] == 0 ? new(key, start, start + length) : null;
    }

    private static string? KeyAt(byte[] plain, int at)
    {
        var end = at + 1 < plain.Length ? Array.IndexOf(plain, (byte)0, at + 1, Math.Min(MaxKeyBytes, plain.Length - at - 1)) : -1;
        if (end <= at + 1) return null;
        try
        {
            var key = StrictUtf8.GetString(plain, at + 1, end - at - 1);
            return key.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') ? key : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static JObject? TryReadRecord(byte[] plain, Element element)
    {
        try
        {
            var document = plain[element.Start..element.End];
            var stream = new MemoryStream(document);
            using var reader = new BsonDataReader(stream, readRootValueAsArray: false, DateTimeKind.Utc)
            {
                MaxDepth = RecordJson.MaxDepth,
                DateTimeZoneHandling = DateTimeZoneHandling.Utc,
            };
            var record = JObject.Load(reader, new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });

            // The format has no checksum, but damage turns a whole cipher block into noise: it ends the record before its length
            // does, or breaks the UTF-8 of a text.
            return stream.Position != document.Length || record.ToString(Formatting.None).Contains('\uFFFD') ? null : record;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private readonly record struct Element(string Key, int Start, int End);
}
