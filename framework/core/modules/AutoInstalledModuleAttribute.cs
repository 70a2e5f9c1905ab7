namespace Corvane.Core.Modules;

/// <summary>Marks a module that the application installs by itself.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoInstalledModuleAttribute : Attribute;
