using Newtonsoft.Json.Linq;

namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Copies of plain data.</summary>
public static class ObjectExtension
{
    /// <summary>An independent copy of what JSON can say about the object; no type but <typeparamref name="T"/>'s own is created.</summary>
    public static T DeepCopy<T>(this T source) => source is null ? source : JToken.FromObject(source).ToObject<T>()!;
}
