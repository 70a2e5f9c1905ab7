/*
 * Cuts the bar into coloured sectors whose widths are percentages and swings an arrow across them.
 * Initialize must run first: it stores the reward, rebuilds the sectors and restarts the tween,
 * whose updates refresh the coin text. Pausing freezes the arrow, so GetMultiplier then keeps
 * returning the sector under it.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>A bar of multipliers with an arrow that swings over it.</summary>
public sealed class RouletteAdditionalLevelRewardView : Component
{
    /// <summary>
    /// Right ends measured from the bar's left edge, never falling from one sector to the next, so
    /// the first end not yet passed finds the arrow's sector.
    /// </summary>
    private readonly List<(float End, int Multiplier)> sectors = [];
    private int defaultReward;
    private Tween? swing;

    public required Template BarSegmentTemplate { get; init; }
    public required RectFrame Bar { get; init; }

    /// <summary>Anchored at the middle of the bar.</summary>
    public required RectFrame Arrows { get; init; }

    public float ArrowsMoveSpeed { get; init; } = 700;
    public Ease MovingEasing { get; init; } = Ease.InOutSine;
    public Text? CoinsText { get; init; }

    private float MaxPosition => Bar.Size.X / 2;

    public void Initialize(RouletteMultiplierConfig config, int defaultReward)
    {
        this.defaultReward = defaultReward;
        CreateSegments(config);
        PlayArrowsAnimation();
    }

    /// <summary>A border belongs to the sector on its left; past the last sector nothing is multiplied.</summary>
    public int GetMultiplier()
    {
        // Shifts the arrow's X from the bar's middle to its left edge: on a bar 700 wide, X 0
        // becomes 350, and with areas 50, 30 and 20 (ends 350, 560, 700) that is the first sector.
        var position = Arrows.AnchoredPosition.X + MaxPosition;
        return sectors.FindIndex(sector => position <= sector.End) is >= 0 and var index ? sectors[index].Multiplier : 1;
    }

    public void PauseArrowsAnimation() => swing?.Pause();

    public void ResumeArrowsAnimation() => swing?.Play();

    private void PlayArrowsAnimation()
    {
        // Without this, a second Initialize would leave two tweens moving one arrow.
        swing?.Kill();
        // One pass lasts width over speed: 700 / 700 is one second.
        swing = Arrows.TweenAnchoredPositionX(MaxPosition, 2 * MaxPosition / ArrowsMoveSpeed).From(-MaxPosition)
            .Eased(MovingEasing).Looped(Tween.Forever, LoopStyle.Yoyo).OnUpdate(UpdateText);
        UpdateText();
    }

    private void CreateSegments(RouletteMultiplierConfig config)
    {
        Bar.FindAllInChildren<RouletteBarSegment>().ForEach(segment => segment.Object.Destroy());
        sectors.Clear();
        var start = 0f;
        foreach (var (area, multiplier, color) in config.SectorsAreas.Zip(config.SectorsMultipliers, config.SectorsColors))
        {
            var width = Bar.Size.X * area / 100;
            BarSegmentTemplate.Instantiate<RouletteBarSegment>(Bar).Show(multiplier, Color.Parse(color), start, width);
            sectors.Add((start += width, multiplier));
        }
    }

    private void UpdateText() => CoinsText?.Value = $"+{GetMultiplier() * defaultReward}";
}
