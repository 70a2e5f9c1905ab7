namespace Corvane.Ui.Windows;

/// <summary>Gives a window class an id, for information only.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class WindowMetaAttribute(string id) : Attribute
{
    public string Id => id;
}
