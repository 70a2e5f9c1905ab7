using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Packers;

/// <summary>
/// Reads the deciphered BSON of a save record by record, so that damage costs only the records it touches. After a record whose
/// frame is damaged, the next one is the first place from which whole records lead to the end of the document; the records
/// between are named where their names survive.
/// </summary>
internal static class SaveDocument
{
    public const string DuplicateHeader = "Duplicate header in save file";

    private const byte DocumentType = 3;
    private const int MaxKeyBytes = 128;
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The save's JSON without the damaged records, which are told to the damage; null when the bytes begin with no record at
    /// all, so were never a save of ours. The records, the header among them, may come in any order.
    /// </summary>
    public static JObject? Read(byte[] plain, SaveDamage damage)
    {
        if (ElementAt(plain, 4) is null) return null;

        var json = new JObject();
        HashSet<string> seen = [];
        var previous = "the start of the file";
        var at = 4;
        while (!IsEnd(plain, at))
        {
            if (ElementAt(plain, at) is { } element)
            {
                if (!seen.Add(element.Key))
                {
                    if (element.Key == SerializationHeader.Key) throw new InvalidDataException(DuplicateHeader);

                    // Our saves never repeat a name, and neither copy is more to be trusted than the other.
                    if (json.Remove(element.Key) || !damage.Records.Any(record => record.Key == element.Key))
                        damage.Add(element.Key, "it is repeated in the file");
                }
                else if (TryReadRecord(plain, element) is { } record)
                {
                    json[element.Key] = record;
                }
                else
                {
                    damage.Add(element.Key, "its data is damaged");
                }

                previous = element.Key;
                at = element.End;
                continue;
            }

            // Where the file stops at a record's end, the length below tells it.
            if (at >= plain.Length) break;

            // The document ended where its length says, and what follows was never part of it.
            if (plain[at] == 0 && BitConverter.ToInt32(plain) == at + 1)
            {
                damage.AddHarm($"{plain.Length - at - 1} bytes after its end were left out");
                return json;
            }

            var key = KeyAt(plain, at);
            var next = Enumerable.Range(at + 1, plain.Length - at - 1).FirstOrDefault(start => LeadsToTheEnd(plain, start));

            // A cut file may end in a zero byte, which passes for the document's end mark with no record before it.
            var upTo = next == 0 || ElementAt(plain, next) is not { } after ? "the end" : after.Key;
            damage.Add(key, key is null
                ? $"it follows {previous}, and the file is damaged from it up to {upTo}"
                : $"the file is damaged from it up to {upTo}");

            // Records whose frames lie in the damage have their names still there, unless the damage took them too.
            var stretchEnd = next == 0 ? plain.Length : next;
            foreach (var start in Enumerable.Range(at + 1, stretchEnd - at - 1).Where(start => plain[start] == DocumentType))
            {
                if (KeyAt(plain, start) is { } suspect)
                    damage.AddSuspect(suspect, $"it lies in the damage from {key ?? previous} up to {upTo}");
            }

            if (next == 0) break;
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
