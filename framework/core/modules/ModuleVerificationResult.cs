/*
 * Holds the outcome of verification as a list of messages with severities; the factories build
 * such lists, and Verified is worked out from them on each read.
 */
namespace Corvane.Core.Modules;

/// <summary>How serious a verification message is.</summary>
public enum MessageSeverity { Log, Warning, Error }

/// <summary>One finding of a module's self-checks.</summary>
public sealed record VerificationMessage(MessageSeverity Severity, string? Message);

/// <summary>The findings of a module's self-checks; only an error makes it fail.</summary>
public sealed record ModuleVerificationResult(List<VerificationMessage> Messages)
{
    /// <summary>
    /// Builds a new result on each read, because the message list is mutable and a shared one could
    /// be changed by any holder.
    /// </summary>
    public static ModuleVerificationResult Valid => new([]);

    /// <summary>
    /// Relies on Error being the highest severity in the enum's order. An empty list passes, and so
    /// do warnings.
    /// </summary>
    public bool Verified => Messages.TrueForAll(message => message.Severity < MessageSeverity.Error);

    public static ModuleVerificationResult Log(string text) => Logs([text]);

    public static ModuleVerificationResult Logs(IEnumerable<string> texts) => Of(MessageSeverity.Log, texts);

    public static ModuleVerificationResult Warning(string text) => Warnings([text]);

    public static ModuleVerificationResult Warnings(IEnumerable<string> texts) => Of(MessageSeverity.Warning, texts);

    public static ModuleVerificationResult HasError(string text) => HasErrors([text]);

    public static ModuleVerificationResult HasErrors(IEnumerable<string> texts) => Of(MessageSeverity.Error, texts);

    /// <summary>
    /// Keeps the given list itself, so later changes to it show in the result.
    /// </summary>
    public static ModuleVerificationResult FromMessages(List<VerificationMessage> messages) => new(messages);

    private static ModuleVerificationResult Of(MessageSeverity severity, IEnumerable<string> texts) =>
        new([.. texts.Select(text => new VerificationMessage(severity, text))]);
}
