using System.Text;

namespace Corvane.Engine;

/// <summary>Writes files so that a kill at any moment leaves the old content or the new, never a part.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
