namespace Corvane.DebugPanel.Validation;

/// <summary>What the modules' own checks found, for the debug panel.</summary>
public interface IDebugModuleVerifier
{
    bool AreModulesValid { get; }
    IReadOnlyList<Verification> Verifications { get; }
}
