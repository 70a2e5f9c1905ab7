namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The hint button: shows the stock, or an ad badge, and stays off until the last hinted piece is in place.</summary>
public sealed class HintView : GameWindowButton
{
    private const int BundleSize = 3;

    private bool isLevelWon;

    [Inject] private IHintProvider HintProvider { get; set; } = null!;
    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;
    [Inject] private ZorvatGameSounds GameSounds { get; set; } = null!;

    public required SceneObject AdImage { get; init; }
    public required SceneObject CountImage { get; init; }
    public required Text CountText { get; init; }

    // The winning drop reaches this button after the level has locked it, and a hint would hand the input back.
    private bool CanHint => !isLevelWon && !HintProvider.HintedFiguresNotOnPositions();

    public void UseHint()
    {
        GameSounds.Hint();
        SignalBus.Fire<BlockInput>();
        HintProvider.TryUseHint().Forget();
    }

    public void AddHint() => HintProvider.AddHints(BundleSize);

    protected override void OnStart()
    {
        base.OnStart();
        Button.Clicked += UseHint;
        ShowCount(HintProvider.HintCount);
        HintProvider.OnHintCountChange += ShowCount;
        HintProvider.OnHintUsed += Refresh;
        Advertiser.RewardedAdAvailabilityChanged += OnAvailabilityChanged;
        On<FigurePartIsPutInHole>(Refresh);
        On<LevelCompleting>(() => isLevelWon = true);
        On<LevelStarted>(() => isLevelWon = false);
        OnAvailabilityChanged(Advertiser.HasRewardedVideos);
        Own(() =>
        {
            HintProvider.OnHintCountChange -= ShowCount;
            HintProvider.OnHintUsed -= Refresh;
            Advertiser.RewardedAdAvailabilityChanged -= OnAvailabilityChanged;
        });
    }

    private void ShowCount(int count)
    {
        AdImage.SetActive(count <= 0);
        CountImage.SetActive(count > 0);
        CountText.Value = count > 0 ? $"{count}" : "";
    }

    private void OnAvailabilityChanged(bool isAvailable)
    {
        if (HintProvider.HintCount <= 0) Button.Interactable = isAvailable && CanHint;
    }

    private void Refresh() => Button.Interactable = CanHint;
}
