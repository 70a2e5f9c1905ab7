namespace Corvane.Core.Modules;

/// <summary>A module's start-up work that needs every module's bindings; its members are injected first.</summary>
public interface IModuleInitializer
{
    void Prepare();
}
