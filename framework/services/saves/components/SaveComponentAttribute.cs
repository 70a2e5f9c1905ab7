using System.Reflection;

namespace Corvane.Saves;

/// <summary>Gives a save record its key in the save file.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveComponentAttribute(string name) : Attribute
{
    public string Name => name;

    public static string KeyOf(ISaveComponent record) => record.GetType().GetCustomAttribute<SaveComponentAttribute>()!.Name;

    /// <summary>The key of the record that the component keeps; null when its record class has none.</summary>
    public static string? KeyOf(ISaveable component) => component.GetType().GetInterfaces()
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ISaveable<>))?.GetGenericArguments()[0]
        .GetCustomAttribute<SaveComponentAttribute>()?.Name;
}
