namespace Corvane.Core.Modules;

/// <summary>A module's self-checks.</summary>
public interface IModuleVerifier
{
    ModuleVerificationResult Verify();
}
