/*
 * Adds a view for each module entry when the section starts, in the order of the verifier, which
 * puts modules with findings first.
 */
namespace Corvane.DebugPanel.Validation;

/// <summary>The debug panel's list of modules and their findings.</summary>
public sealed class ModuleValidation : Component
{
    [Inject] private IDebugModuleVerifier Verifier { get; set; } = null!;

    public required Template VerificationViewTemplate { get; init; }

    protected override void OnStart()
    {
        foreach (var verification in Verifier.Verifications)
        {
            var view = VerificationViewTemplate.Instantiate<VerificationView>(Object);
            view.Init(verification);
            // Runs after Init, since the entry is fitted around its message text.
            view.SetSize();
        }
    }
}
