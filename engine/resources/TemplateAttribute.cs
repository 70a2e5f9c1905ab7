using System.Reflection;

namespace Corvane.Engine;

/// <summary>
/// Registers a static method as the template at a resource path. It may take a <see cref="UiKit"/>, and returns an
/// object or a component of it; or it returns several <see cref="Template"/>s that carry their own paths.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class TemplateAttribute(string path = "") : Attribute
{
    public virtual string PathFor(MethodInfo method) => path;
}
