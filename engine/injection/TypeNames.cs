namespace Corvane.Engine;

/// <summary>Type names as they are written in code, for messages.</summary>
public static class TypeNames
{
    public static string ReadableName(this Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(ReadableName))}>"
        : type.Name;
}
