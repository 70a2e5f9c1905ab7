using System.Security.Cryptography;

namespace Corvane.Saves;

/// <summary>The save file with its temporary file, its backup and the copies kept of saves that would not load.</summary>
public class SaveFile(string folder) : SafeFile(System.IO.Path.Combine(folder, Name))
{
    public const string Name = "save.dat";

    /// <summary>
    /// Copies the files aside under names made from their content, so that no copy is made twice or overwritten; of the copies
    /// made before, only the newest few are kept.
    /// </summary>
    /// <returns>For each copy, the names of the files it holds and its path.</returns>
    public IReadOnlyList<(IReadOnlyList<string> Files, string Copy)> KeepCopies()
    {
        List<(IReadOnlyList<string> Files, string Copy)> copies = [];
        foreach (var path in new[] { Path, TempPath, BackupPath })
        {
            if (ReadIfExists(path) is not { } bytes) continue;
            var copy = $"{Path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4)}";
            if (ReadIfExists(copy)?.Length != bytes.Length) WriteToDisk(copy, bytes);
            var name = System.IO.Path.GetFileName(path);
            var same = copies.FindIndex(other => other.Copy == copy);
            if (same < 0) copies.Add(([name], copy));
            else copies[same] = ([.. copies[same].Files, name], copy);
        }

        BackedUpFile.DropOldCopies(Path, [.. copies.Select(copy => copy.Copy)]);
        return copies;
    }

    /// <summary>Deletes the save and everything it could be recovered from.</summary>
    public void DeleteAll()
    {
        foreach (var file in Directory.GetFiles(folder, Name + "*")) File.Delete(file);
    }
}
