using System.Reflection;

namespace Corvane.DebugPanel.Validation;

/// <summary>Turns the modules' verification results into the entries of the debug panel's page.</summary>
public sealed class DebugModuleVerifier : IDebugModuleVerifier, IInitializable
{
    private const string VerifyMethod = "FindModuleErrors";

    public bool AreModulesValid { get; private set; } = true;
    public IReadOnlyList<Verification> Verifications { get; private set; } = [];

    public void Initialize()
    {
        // Start-up collects nothing: the panel is switched off, and the log has the same findings.
    }

    /// <summary>Lists the modules that have checks of their own, those with findings first.</summary>
    public void Collect(IEnumerable<IModuleInstaller> modules, ModulesVerifier verifier)
    {
        AreModulesValid = verifier.AreModulesValid;
        Verifications =
        [
            .. modules.OfType<ModuleInstaller>()
                .Where(DeclaresChecks)
                .Select(module => verifier.ModuleVerification.TryGetValue(module.Name, out var result)
                    ? Verification.HasErrors(module.Name, result.Messages)
                    : Verification.Valid(module.Name))
                .OrderByDescending(verification => verification.HasMessages),
        ];
    }

    private static bool DeclaresChecks(ModuleInstaller module) =>
        module.GetType().GetMethod(VerifyMethod, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly) is not null;
}
