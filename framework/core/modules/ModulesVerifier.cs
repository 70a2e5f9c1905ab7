/*
 * Collects each module's result under its name and keeps one overall verdict. Verify must run
 * before PrintMessages, which reads both the verdict and the stored results.
 */
namespace Corvane.Core.Modules;

/// <summary>Runs every module's self-checks and reports them; it never stops an installation.</summary>
public sealed class ModulesVerifier
{
    /// <summary>The results by module name; modules of one name share an entry, and the later one's result stands.</summary>
    public OrderedDictionary<string, ModuleVerificationResult> ModuleVerification { get; } = [];

    /// <summary>
    /// False until Verify has run; a run over no modules makes it true.
    /// </summary>
    public bool AreModulesValid { get; private set; }

    public bool Verify(IEnumerable<IModuleInstaller> modules)
    {
        AreModulesValid = true;
        foreach (var module in modules)
        {
            var result = ModuleVerification[module.Name] = module.Verifier.Verify();
            // The verdict counts each result, even one whose entry a later module of the same name
            // replaces. The checks go on after a failure, so that all problems are reported.
            AreModulesValid &= result.Verified;
        }

        return AreModulesValid;
    }

    public void PrintMessages(LogFormat format)
    {
        PrintGeneralInformation(format);
        foreach (var (name, result) in ModuleVerification.Where(entry => HasMessages(entry.Value)))
        {
            // The module's name is printed at its gravest severity: one warning among logs makes
            // the heading a warning. Max needs at least one message, which the filter above
            // ensures.
            format.GetLogMethod(result.Messages.Max(message => message.Severity))($"{name}:");
            foreach (var (severity, text) in result.Messages) format.GetLogMethod(severity)($"\t{text}");
        }
    }

    private static bool HasMessages(ModuleVerificationResult result) => result.Messages.Count > 0;

    private void PrintGeneralInformation(LogFormat format)
    {
        var more = ModuleVerification.Values.Any(HasMessages) ? "See next logs for additional information" : "";
        if (AreModulesValid) format.GetLogMethod(MessageSeverity.Log)($"Modules are valid. {more}");
        else format.GetLogMethod(MessageSeverity.Error)("Some modules weren't set up correctly. See next messages to find errors:");
    }
}
