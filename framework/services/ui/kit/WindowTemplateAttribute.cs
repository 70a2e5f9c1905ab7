using System.Reflection;

namespace Corvane.Ui;

/// <summary>Registers a method as the template of the window class that it returns.</summary>
public sealed class WindowTemplateAttribute : TemplateAttribute
{
    public override string PathFor(MethodInfo method) => "UI/" + method.ReturnType.Name;
}
