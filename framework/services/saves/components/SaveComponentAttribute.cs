using System.Reflection;

namespace Corvane.Saves;

/// <summary>Gives a save record its key in the save file.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SaveComponentAttribute(string name) : Attribute
{
    public string Name => name;

    public static string KeyOf(ISaveComponent record) => record.GetType().GetCustomAttribute<SaveComponentAttribute>()!.Name;
}
