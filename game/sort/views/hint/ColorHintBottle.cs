namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>One hinted colour, in the player's skins, with its turn beneath it.</summary>
public sealed class ColorHintBottle : Component
{
    [Inject] private SortSkins Skins { get; set; } = null!;

    public required Image Glass { get; init; }
    public required Image[] Balls { get; init; }
    public required Text Turn { get; init; }

    public void SetUp(int hintIndex, int color)
    {
        Turn.Value = (hintIndex + 1).ToString();
        Array.ForEach(Balls, ball => ball.Sprite = Skins.Balls[color]);
        Glass.Sprite = Skins.Frame.FrameBasedOnCubesCount[BottleFrame.DefaultCubesCount];
        Glass.Frame.Size *= Skins.Frame.FrameSize / Skins.DefaultFrame.FrameSize;
    }
}
