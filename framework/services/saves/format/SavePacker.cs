using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

namespace Corvane.Saves.Packers;

/// <summary>Packs a save as enciphered BSON; also reads one that is plain UTF-16 JSON.</summary>
public sealed class SavePacker(SaveKeySettings settings) : ISavePacker
{
    private const int KeyBytes = 16;

    private readonly byte[] key = EncryptionHelper.GenerateKey(settings.KeyData, settings.Sgs, KeyBytes);

    public byte[] Pack(JObject json)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BsonDataWriter(buffer) { DateTimeKindHandling = DateTimeKind.Utc }) json.WriteTo(writer);
        return EncryptionHelper.Encrypt(key, buffer.ToArray());
    }

    public JObject? Unpack(byte[]? raw)
    {
        if (raw is null) return null;
        try
        {
            return ReadBson(EncryptionHelper.Decrypt(key, raw));
        }
        catch (Exception)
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
            return JObject.Load(reader);
        }
    }
}
