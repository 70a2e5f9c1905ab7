using System.Text;

namespace Corvane.Engine;

/// <summary>Writes files so that a kill at any moment leaves the old content or the new, never a part.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text)
    {
        var temporary = path + ".tmp";
        WriteToDisk(temporary, Encoding.UTF8.GetBytes(text));
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The first half of such a write: returns only when the bytes are on the disk itself.</summary>
    public static void WriteToDisk(string path, byte[] bytes)
    {
        WriterThread.PassFile();
        using var stream = File.Create(path);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
