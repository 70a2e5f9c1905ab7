using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tools;

/// <summary>Overrides configs, and writes and reads the save file of the current runtime.</summary>
public static class TestData
{
    private static string SavePath => Path.Combine(Application.DataFolder, SaveFile.Name);

    private static SaveKeySettings KeySettings => Resources.Settings<SaveKeySettings>("Settings/SaveKeySettings");

    private static SavePacker Packer => new(KeySettings);

    /// <summary>A resource override that gives a config key this JSON text, or this object as JSON.</summary>
    public static (string Path, string Text) Config(string key, object value)
    {
        var shipped = Directory.EnumerateFiles(TestRuntime.ShippedResources, key + ".json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(TestRuntime.ShippedResources, file).Replace('\\', '/')[..^".json".Length])
            .FirstOrDefault(path => path.StartsWith("Configs/"));
        return (shipped ?? $"Configs/{key}", value as string ?? JsonConvert.SerializeObject(value));
    }

    /// <summary>A resource override that keeps a shipped config but for the properties of this JSON object.</summary>
    public static (string Path, string Text) Patch(string key, string changes)
    {
        var (path, _) = Config(key, changes);
        var config = JObject.Parse(File.ReadAllText(Path.Combine(TestRuntime.ShippedResources, path + ".json")));
        config.Merge(JObject.Parse(changes), new JsonMergeSettings
        {
            MergeArrayHandling = MergeArrayHandling.Replace,
            PropertyNameComparison = StringComparison.OrdinalIgnoreCase,
        });
        return (path, config.ToString());
    }

    /// <summary>Writes a save of just these records; call it before the game starts.</summary>
    public static void SeedSave(params ISaveComponent[] records)
    {
        var parser = new SaveParser(new(records.Select(record => record.GetType())));
        File.WriteAllBytes(SavePath, Packer.Pack(parser.ToJson(new(SerializationHeader.Now(), records))));
    }

    /// <summary>The record that the save file holds, once the writes under way have ended.</summary>
    public static T Saved<T>() where T : ISaveComponent => new SaveParser(new([typeof(T)])).FromJson(SavedJson())!.Get<T>();

    /// <summary>
    /// The save file's bytes with one bit flipped inside the record of this key. The cipher turns that into a whole block of noise
    /// and one flipped bit in the next, both inside the record.
    /// </summary>
    public static byte[] FlippedInside(byte[] file, string key)
    {
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = EncryptionHelper.GenerateKey(KeySettings.KeyData, KeySettings.Sgs, 16);
        var plain = aes.DecryptCbc(file[16..], file[..16]);
        var start = plain.AsSpan().IndexOf((byte[])[3, .. Encoding.UTF8.GetBytes(key), 0]) + key.Length + 2;
        var end = start + BitConverter.ToInt32(plain, start);
        var block = (start + 4 + 15) / 16;
        if (start < key.Length + 2 || (block + 2) * 16 >= end)
            throw new ArgumentException($"The save holds no record {key} of three blocks or more.");
        var flipped = file.ToArray();
        flipped[16 + block * 16 + 5] ^= 8;
        return flipped;
    }

    /// <summary>
    /// The save file with noise over the cipher block that holds the end of this record's last field, a whole number, where the noise
    /// happens to keep the record's frame: the record still reads whole, with another positive number, as about one such damage in
    /// 500 does.
    /// </summary>
    public static byte[] NoiseInNumber(byte[] file, string key, string field)
    {
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = EncryptionHelper.GenerateKey(KeySettings.KeyData, KeySettings.Sgs, 16);
        var plain = aes.DecryptCbc(file[16..], file[..16]);
        var start = plain.AsSpan().IndexOf((byte[])[3, .. Encoding.UTF8.GetBytes(key), 0]) + key.Length + 2;
        var end = start + BitConverter.ToInt32(plain, start);
        var value = plain.AsSpan(start..end).IndexOf((byte[])[0x10, .. Encoding.UTF8.GetBytes(field), 0]) + start + field.Length + 2;
        var block = (value + 3) / 16;
        if (start < key.Length + 2 || value < start + field.Length + 2 || value + 5 != end || block * 16 < value)
            throw new ArgumentException($"The record {key} does not end in the number {field} at the start of a cipher block.");

        // Each change to the block's cipher text gives other noise; the record's end mark must come out as zero.
        var at = 16 + block * 16;
        for (var change = 1; change < 1 << 20; change++)
        {
            var damaged = file.ToArray();
            var mask = BitConverter.GetBytes(change);
            for (var index = 0; index < mask.Length; index++) damaged[at + index] ^= mask[index];
            var noise = aes.DecryptEcb(damaged[at..(at + 16)], System.Security.Cryptography.PaddingMode.None)
                .Select((value, index) => (byte)(value ^ file[at - 16 + index])).ToArray();
            var mark = end - 1 - block * 16;
            var number = plain[value..(value + 4)];
            noise.AsSpan(0, mark).CopyTo(number.AsSpan(block * 16 - value));
            var changed = BitConverter.ToInt32(number);
            if (noise[mark] == 0 && changed > 0 && changed != BitConverter.ToInt32(plain, value)) return damaged;
        }

        throw new InvalidOperationException("No noise kept the record's frame.");
    }

    /// <summary>The whole save file as JSON, once the writes under way have ended.</summary>
    public static JObject SavedJson()
    {
        Background.Finish();
        return Packer.Unpack(File.ReadAllBytes(SavePath))!;
    }
}
