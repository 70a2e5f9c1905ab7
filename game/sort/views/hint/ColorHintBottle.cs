namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>One hinted colour, as a cube in a bottle in the player's skins, with its turn beneath it.</summary>
public sealed class ColorHintBottle : Component
{
    [Inject] private SortSkins Skins { get; set; } = null!;
    [Inject] private ILevelProvider Levels { get; set; } = null!;

    public required Image Glass { get; init; }
    public required Image Ball { get; init; }
    public required Text Turn { get; init; }

    public void SetUp(int hintIndex)
    {
        Turn.Value = (hintIndex + 1).ToString();
        SetUpBall(hintIndex);
        SetUpFrame();
    }

    public void SetUpBall(int hintIndex) => Ball.Sprite = Skins.Balls[Levels.LevelContent.HintColors![hintIndex]];

    public void SetUpFrame()
    {
        Glass.Sprite = Skins.Frame.FrameBasedOnCubesCount[BottleFrame.DefaultCubesCount];
        Glass.Frame.Size *= Skins.Frame.FrameSize / Skins.DefaultFrame.FrameSize;
    }
}
