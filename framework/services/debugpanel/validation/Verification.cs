/*
 * Pairs a module's name with its findings, where an empty list means valid.
 */
namespace Corvane.DebugPanel.Validation;

/// <summary>A module and what its checks found.</summary>
public sealed record Verification(string Module, IReadOnlyList<VerificationMessage> Messages)
{
    public bool HasMessages => Messages.Count > 0;

    public static Verification HasErrors(string module, IReadOnlyList<VerificationMessage> messages) => new(module, messages);

    public static Verification Valid(string module) => new(module, []);

    /// <summary>
    /// Max throws on an empty list, hence the check, and it relies on the enum's values rising with
    /// severity.
    /// </summary>
    public MessageSeverity GetSeverity() => HasMessages ? Messages.Max(message => message.Severity) : MessageSeverity.Log;
}
