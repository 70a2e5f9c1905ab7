namespace Corvane.DebugPanel.Validation;

/// <summary>One module's entry: an icon and a name in the colour of its worst finding, and the findings below.</summary>
public sealed class VerificationView : Component
{
    public required Text NameText { get; init; }
    public required Text MessageText { get; init; }
    public required IReadOnlyList<VerificationImage> Images { get; init; }
    public required IReadOnlyList<VerificationColor> Colors { get; init; }

    public void Init(Verification verification)
    {
        var worst = verification.GetSeverity();
        NameText.Value = verification.Module.Split('.')[^1];
        NameText.Color = ColorOf(worst);
        foreach (var (severity, image) in Images) image.SetActive(severity == worst);
        if (verification.HasMessages) MessageText.Value = string.Join('\n', verification.Messages.Select(InItsColor));
    }

    /// <summary>Fits the entry around its messages now, and gives its new height.</summary>
    public float SetSize()
    {
        Layout.Force(Object);
        return Frame.Size.Y;
    }

    private Color ColorOf(MessageSeverity severity) => Colors.First(entry => entry.Severity == severity).Color;

    private string InItsColor(VerificationMessage message) => $"<color={ColorOf(message.Severity).ToString()[..7]}>{message.Message}";
}

/// <summary>The icon of a severity.</summary>
public sealed record VerificationImage(MessageSeverity Severity, Image Image);

/// <summary>The colour of a severity.</summary>
public sealed record VerificationColor(MessageSeverity Severity, Color Color);
