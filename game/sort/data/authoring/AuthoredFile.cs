using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Writes what the authoring tools make into the resources folder.</summary>
internal static class AuthoredFile
{
    public static void Write(string resourcePath, object content)
    {
        var file = Resources.FileOf(resourcePath, ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonConvert.SerializeObject(content, Formatting.Indented));
    }
}
