namespace Corvane.DebugPanel.Validation;

/// <summary>One module's entry: an icon and a name in the colour of its worst finding, and the findings below.</summary>
public sealed class VerificationView : Component
{
    public required Text NameText { get; init; }
    public required Text MessageText { get; init; }
    public required IReadOnlyDictionary<MessageSeverity, Image> Images { get; init; }
    public required IReadOnlyDictionary<MessageSeverity, Color> Colors { get; init; }

    public void Init(Verification verification)
    {
        var worst = verification.GetSeverity();
        NameText.Value = verification.Module.Split('.')[^1];
        NameText.Color = Colors[worst];
        foreach (var (severity, image) in Images) image.SetActive(severity == worst);
        if (verification.HasMessages) MessageText.Value = string.Join('\n', verification.Messages.Select(InItsColor));
    }

    private string InItsColor(VerificationMessage message) => $"<color={Colors[message.Severity].ToString()[..7]}>{message.Message}";
}
