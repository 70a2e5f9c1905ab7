namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>One property in the list of a level's configuration, as high as its text.</summary>
public sealed class LevelConfigElement : Component
{
    public required float LineHeight { get; init; }
    public required Text ConfigInscription { get; init; }

    public float CalculatedHeight { get; private set; }

    public void Setup(string text)
    {
        SetText(text);
        CalculatedHeight = LineHeight * text.Split('\n').Length;
        Frame.SizeDelta = Frame.SizeDelta with { Y = CalculatedHeight };
    }

    public void SetText(string text) => ConfigInscription.Value = text;
}
