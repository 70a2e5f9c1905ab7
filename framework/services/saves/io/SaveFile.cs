using System.Security.Cryptography;

namespace Corvane.Saves;

/// <summary>The save file with its temporary file, its backup and the copies kept of saves that would not load.</summary>
public class SaveFile(string folder) : SafeFile(System.IO.Path.Combine(folder, Name))
{
    public const string Name = "save.dat";

    /// <summary>Copies the files aside under names made from their content, so that no copy is made twice or overwritten.</summary>
    /// <returns>The paths of the copies, one for each content.</returns>
    public IReadOnlyList<string> KeepCopies()
    {
        List<string> copies = [];
        foreach (var bytes in new[] { Path, BackupPath }.Select(ReadIfExists).OfType<byte[]>())
        {
            var copy = $"{Path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4)}";
            if (ReadIfExists(copy)?.Length != bytes.Length) WriteToDisk(copy, bytes);
            if (!copies.Contains(copy)) copies.Add(copy);
        }

        return copies;
    }

    /// <summary>Deletes the save and everything it could be recovered from.</summary>
    public void DeleteAll()
    {
        foreach (var file in Directory.GetFiles(folder, Name + "*")) File.Delete(file);
    }
}
