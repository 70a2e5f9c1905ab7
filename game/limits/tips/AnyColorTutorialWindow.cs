/*
 * Shows the bubble for the kind of level and, for a boss level, places it under the lowest bottle.
 * Init must run with the bottles in place, as their bounds give the height. The window closes on a
 * tap or on the signals that end a boss level or a challenge.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The tip, under the bottles, that any colour may go onto any other.</summary>
public sealed class AnyColorTutorialWindow : Window
{
    public required RectFrame BossTutorialPrompt { get; init; }
    public required SceneObject ChallengeTutorialPrompt { get; init; }
    public float OffsetFromBottlesBossTutorial { get; init; }

    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ILevelViewProvider<BlockSortLevel> LevelView { get; set; } = null!;

    public void Init(bool isChallenge, bool isBoss)
    {
        ChallengeTutorialPrompt.SetActive(isChallenge);
        BossTutorialPrompt.SetActive(isBoss);
        if (!isBoss) return;
        var belowBottles = LevelView.LiveBottles().Min(bottle => OnCanvas(bottle.Bounds.GetMinZ()).Y) + OffsetFromBottlesBossTutorial;
        // Y counts from the screen's middle: a height of 2000, a banner of 150 and a bubble of 170
        // give 150 + 85 - 1000 = -765, the lowest place clear of the banner, so Max lifts a bubble
        // wanted at -800.
        var aboveBanner = Theme.BannerHeight + BossTutorialPrompt.Size.Y / 2 - Screen.Height / 2f;
        BossTutorialPrompt.AnchoredPosition = BossTutorialPrompt.AnchoredPosition with { Y = Math.Max(belowBottles, aboveBanner) };
    }

    protected override void OnWake()
    {
        SignalBus.Subscribe<BossLevelCompleting>(this, Close);
        SignalBus.Subscribe<BossLevelEnded>(this, Close);
        SignalBus.Subscribe<ChallengeLevelClosed>(this, Close);
        SignalBus.Subscribe<ChallengeLevelCompleting>(this, Close);
        SignalBus.Subscribe<ChallengeLevelFailed>(this, Close);
    }
}
