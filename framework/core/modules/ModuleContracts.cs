namespace Corvane.Core.Modules;

/// <summary>Marks a module that the application installs by itself.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoInstalledModuleAttribute : Attribute;

/// <summary>A module's self-checks.</summary>
public interface IModuleVerifier
{
    ModuleVerificationResult Verify();
}

/// <summary>A module's start-up work that needs every module's bindings; its members are injected first.</summary>
public interface IModuleInitializer
{
    void Prepare();
}
