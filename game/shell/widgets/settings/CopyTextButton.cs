namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Copies a text to the clipboard and announces it.</summary>
public sealed class CopyTextButton : SignalView
{
    public required Text Text { get; init; }

    public void CopyToClipboard()
    {
        Application.Clipboard.Text = Text.Value;
        SignalBus.Fire<TextCopied>();
    }
}
