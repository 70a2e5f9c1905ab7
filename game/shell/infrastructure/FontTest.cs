/*
 * Pairs buttons with texts by position on waking, so that a click shows the paired text and hides
 * the others, while SwitchFont toggles the font of all texts together.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A bench for comparing two fonts: each button shows its own text alone.</summary>
public sealed class FontTest : Component
{
    private bool showsSecondFont;

    public required IReadOnlyList<Text> Texts { get; init; }
    public required IReadOnlyList<Button> Buttons { get; init; }
    public required Font FirstFont { get; init; }
    public required Font SecondFont { get; init; }

    public void SwitchFont()
    {
        showsSecondFont = !showsSecondFont;
        foreach (var text in Texts) text.Font = showsSecondFont ? SecondFont : FirstFont;
    }

    protected override void OnWake()
    {
        // Zip stops at the shorter list: with three buttons and two texts, the third button gets
        // no handler.
        foreach (var (button, text) in Buttons.Zip(Texts)) button.Clicked += () => ShowOnly(text);
    }

    private void ShowOnly(Text shown)
    {
        foreach (var text in Texts) text.SetActive(text == shown);
    }
}
