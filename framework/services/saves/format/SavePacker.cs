using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Packers;

/// <summary>Packs a save as enciphered BSON; also reads one that is plain UTF-16 JSON.</summary>
public sealed class SavePacker(SaveKeySettings settings) : ISavePacker
{
    private const int EncKeySize = 128;
    private const int BlockBytes = EncKeySize / 8;

    private readonly byte[] key = EncryptionHelper.GenerateKey(settings.KeyData, settings.Sgs, EncKeySize / 8);

    /// <summary>The enciphered document of the records, ended by the record of their sums.</summary>
    public byte[] Pack(JObject json)
    {
        if (json.ContainsKey(SaveDocument.SumsKey))
        {
            json = (JObject)json.DeepClone();
            json.Remove(SaveDocument.SumsKey);
        }

        using var document = new MemoryStream();
        using (var writer = new BsonDataWriter(document) { DateTimeKindHandling = DateTimeKind.Utc })
            json.WriteTo(writer);

        using var buffer = new MemoryStream();
        using (var cipher = EncryptionHelper.Encryptor(key, buffer, EncKeySize))
            cipher.Write(SaveDocument.WithSums(document.ToArray()));
        return buffer.ToArray();
    }

    public JObject? Unpack(byte[]? raw)
    {
        var damage = new SaveDamage();
        var json = Unpack(raw, damage);
        return damage.IsEmpty ? json : throw new InvalidDataException("The save is damaged.");
    }

    public JObject? Unpack(byte[]? raw, SaveDamage damage)
    {
        if (raw is null) return null;
        var found = new SaveDamage();
        try
        {
            if (SaveDocument.Read(Decipher(raw, found), found) is { } json)
            {
                damage.Add(found);
                return json;
            }
        }
        catch (Exception error) when (error.Message != SaveDocument.DuplicateHeader)
        {
            // Not ours to read as a cipher; it may still be text.
        }

        Log.Warning("Can not decrypt save. May be, raw data is a text string");
        return Load(new JsonTextReader(new StringReader(Encoding.Unicode.GetString(raw).TrimStart('\uFEFF'))));
    }

    /// <summary>Every whole block deciphered; a damaged end is told and left in place, for the records before it to be read.</summary>
    private byte[] Decipher(byte[] raw, SaveDamage damage)
    {
        var whole = BlockBytes + (raw.Length - BlockBytes) / BlockBytes * BlockBytes;
        if (whole < raw.Length) damage.AddHarm("its last block is cut");

        using var cipher = EncryptionHelper.Decryptor(key, new MemoryStream(raw, 0, whole), EncKeySize, PaddingMode.None);
        using var document = new MemoryStream();
        cipher.CopyTo(document);
        var plain = document.ToArray();
        var padding = plain.Length > 0 ? plain[^1] : 0;
        var isPadded = padding is > 0 and <= BlockBytes && padding <= plain.Length;
        if (isPadded && plain.AsSpan(plain.Length - padding).IndexOfAnyExcept((byte)padding) < 0) return plain[..^padding];

        damage.AddHarm("its end is damaged");
        return plain;
    }

    private static JObject Load(JsonReader reader)
    {
        using (reader)
        {
            reader.MaxDepth = RecordJson.MaxDepth;
            reader.DateTimeZoneHandling = DateTimeZoneHandling.Utc;
            try
            {
                // Our saves never repeat a name; a repeated one would silently take the place of the first.
                return JObject.Load(reader, new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });
            }
            catch (JsonReaderException error) when (error.Path == SerializationHeader.Key)
            {
                throw new InvalidDataException(SaveDocument.DuplicateHeader, error);
            }
        }
    }
}
