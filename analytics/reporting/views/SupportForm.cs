namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>The pieces of a support window: the form, and the two panels that take its place.</summary>
public sealed record SupportForm(
    Text Progress, Button SubmitButton, TextField Description, SceneObject UserReportingForm, SceneObject SubmittingMessage,
    SceneObject ErrorMessage);
