using System.Security.Cryptography;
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

    /// <summary>
    /// The record of sums that a save ends with since saves carried them: noise that lies wholly inside a record's numbers keeps
    /// its frame, and only the sum tells it. No component may take this key; earlier files have no such record.
    /// </summary>
    public const string SumsKey = "_sums";

    private const byte DocumentType = 3;
    private const byte BinaryType = 5;
    private const int SumBytes = 8;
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
        Dictionary<string, Element> whole = [];
        var sums = new Sums();
        var previous = "the start of the file";
        var at = 4;
        while (!IsEnd(plain, at))
        {
            if (ElementAt(plain, at) is { } element)
            {
                if (element.Key == SumsKey)
                {
                    sums.Take(plain, element, damage);
                }
                else if (!seen.Add(element.Key))
                {
                    if (element.Key == SerializationHeader.Key) throw new InvalidDataException(DuplicateHeader);

                    // Our saves never repeat a name, and neither copy is more to be trusted than the other.
                    whole.Remove(element.Key);
                    if (json.Remove(element.Key) || !damage.Records.Any(record => record.Key == element.Key))
                        damage.Add(element.Key, "it is repeated in the file");
                }
                else if (TryReadRecord(plain, element) is { } record)
                {
                    json[element.Key] = record;
                    whole[element.Key] = element;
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
                return sums.Check(plain, json, whole, damage);
            }

            var key = KeyAt(plain, at);
            var next = Enumerable.Range(at + 1, plain.Length - at - 1).FirstOrDefault(start => LeadsToTheEnd(plain, start));

            // A cut file may end in a zero byte, which passes for the document's end mark with no record before it.
            var upTo = next == 0 || ElementAt(plain, next) is not { } after ? "the end" : after.Key;
            if (key == SumsKey) sums.Lose(damage, $"the file is damaged from them up to {upTo}");
            else
            {
                damage.Add(key, key is null
                    ? $"it follows {previous}, and the file is damaged from it up to {upTo}"
                    : $"the file is damaged from it up to {upTo}");
            }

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
        return sums.Check(plain, json, whole, damage);
    }

    /// <summary>
    /// The document with the record of sums added at its end: one for each record's bytes, and one for the sums. A document whose
    /// records cannot be walked as a reader walks them is left without, to be read as files were before sums.
    /// </summary>
    public static byte[] WithSums(byte[] plain)
    {
        using var entries = new MemoryStream();
        var at = 4;
        while (!IsEnd(plain, at))
        {
            if (ElementAt(plain, at) is not { } element) return plain;
            WriteSum(entries, element.Key, Sum(plain.AsSpan(element.Start..element.End)));
            at = element.End;
        }

        WriteSum(entries, SumsKey, Sum(entries.ToArray()));
        var key = Encoding.UTF8.GetBytes(SumsKey);
        byte[] sums = [DocumentType, .. key, 0, .. BitConverter.GetBytes((int)entries.Length + 5), .. entries.ToArray(), 0];
        return [.. BitConverter.GetBytes(plain.Length + sums.Length), .. plain.AsSpan(4, plain.Length - 5), .. sums, 0];
    }

    private static byte[] Sum(ReadOnlySpan<byte> bytes) => SHA256.HashData(bytes)[..SumBytes];

    private static void WriteSum(MemoryStream entries, string key, byte[] sum)
    {
        entries.WriteByte(BinaryType);
        entries.Write(Encoding.UTF8.GetBytes(key));
        entries.WriteByte(0);
        entries.Write(BitConverter.GetBytes(SumBytes));
        entries.WriteByte(0);
        entries.Write(sum);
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

            // Damage turns a whole cipher block into noise: it ends the record before its length does, or breaks the UTF-8 of a
            // text; where it lies wholly inside numbers, only the record's sum tells it, and earlier files have none.
            return stream.Position != document.Length || record.ToString(Formatting.None).Contains('\uFFFD') ? null : record;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private readonly record struct Element(string Key, int Start, int End);

    /// <summary>The sums of a save's records, when it has them whole; without them the records are judged as they always were.</summary>
    private sealed class Sums
    {
        private Dictionary<string, byte[]>? known;
        private bool isLost;

        public void Take(byte[] plain, Element element, SaveDamage damage)
        {
            if (known is not null || isLost) Lose(damage, "they are repeated in the file");
            else if (Read(plain, element) is { } sums) known = sums;
            else Lose(damage, "their data is damaged");
        }

        public void Lose(SaveDamage damage, string reason)
        {
            if (!isLost) damage.AddHarm($"the sums of its records could not be read ({reason}), so its records were read without them");
            known = null;
            isLost = true;
        }

        public JObject Check(byte[] plain, JObject json, Dictionary<string, Element> whole, SaveDamage damage)
        {
            foreach (var (key, element) in whole)
            {
                var bytes = plain.AsSpan(element.Start..element.End);
                if (known is null || !known.TryGetValue(key, out var sum) || Sum(bytes).SequenceEqual(sum)) continue;
                json.Remove(key);
                damage.Add(key, "its data is damaged");
            }

            return json;
        }

        /// <summary>The sums, when every entry is one and the last, under the record's own key, sums the entries before it.</summary>
        private static Dictionary<string, byte[]>? Read(byte[] plain, Element element)
        {
            Dictionary<string, byte[]> sums = [];
            var at = element.Start + 4;
            while (at < element.End - 1)
            {
                if (plain[at] != BinaryType || KeyAt(plain, at) is not { } key) return null;
                var value = at + 1 + Encoding.UTF8.GetByteCount(key) + 1;
                if (value + 5 + SumBytes > element.End - 1 || BitConverter.ToInt32(plain, value) != SumBytes || plain[value + 4] != 0)
                    return null;
                var sum = plain[(value + 5)..(value + 5 + SumBytes)];
                if (key == SumsKey)
                {
                    var isWhole = value + 5 + SumBytes == element.End - 1 && Sum(plain.AsSpan((element.Start + 4)..at)).SequenceEqual(sum);
                    return isWhole ? sums : null;
                }

                if (!sums.TryAdd(key, sum)) return null;
                at = value + 5 + SumBytes;
            }

            return null;
        }
    }
}
