using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Packers;

/// <summary>Packs a save as enciphered BSON; also reads one that is plain UTF-16 JSON.</summary>
public sealed class SavePacker(SaveKeySettings settings) : ISavePacker
{
    private const int EncKeySize = 128;
    private const string DuplicateHeader = "Duplicate header in save file";

    private readonly byte[] key = EncryptionHelper.GenerateKey(settings.KeyData, settings.Sgs, EncKeySize / 8);

    public byte[] Pack(JObject json)
    {
        using var buffer = new MemoryStream();
        using (var cipher = EncryptionHelper.Encryptor(key, buffer, EncKeySize))
        using (var writer = new BsonDataWriter(cipher) { DateTimeKindHandling = DateTimeKind.Utc })
            json.WriteTo(writer);
        return buffer.ToArray();
    }

    public JObject? Unpack(byte[]? raw)
    {
        if (raw is null) return null;
        try
        {
            using var cipher = EncryptionHelper.Decryptor(key, new MemoryStream(raw), EncKeySize);
            using var document = new MemoryStream();
            cipher.CopyTo(document);
            return ReadBson(document.ToArray());
        }
        catch (Exception error) when (error.Message != DuplicateHeader)
        {
            Log.Warning("Can not decrypt save. May be, raw data is a text string");
            return Load(new JsonTextReader(new StringReader(Encoding.Unicode.GetString(raw).TrimStart('\uFEFF'))));
        }
    }

    private static JObject ReadBson(byte[] document)
    {
        var json = Load(new BsonDataReader(new MemoryStream(document), readRootValueAsArray: false, DateTimeKind.Utc));

        // The format has no checksum, but damage turns a whole cipher block into noise: it breaks the structure or the UTF-8 of a text.
        var isWhole = BitConverter.ToInt32(document) == document.Length && !json.ToString(Formatting.None).Contains('\uFFFD');
        return isWhole ? json : throw new InvalidDataException("The save is damaged.");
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
                throw new InvalidDataException(DuplicateHeader, error);
            }
        }
    }
}
