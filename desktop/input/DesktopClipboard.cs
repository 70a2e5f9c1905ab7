/*
 * Reads and writes SDL's clipboard on every access, keeping no copy.
 */
namespace Zorvat.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class DesktopClipboard : IClipboard
{
    public string Text { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
}
