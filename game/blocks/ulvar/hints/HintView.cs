namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The hint button: shows the stock, or an ad badge, and stays off until the last hinted piece is in place.</summary>
public sealed class HintView : GameWindowButton
{
    private const int BundleSize = 3;

    [Inject] private IHintProvider HintProvider { get; set; } = null!;
    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;
    [Inject] private ZorvatGameSounds GameSounds { get; set; } = null!;

    public required SceneObject AdImage { get; init; }
    public required SceneObject CountImage { get; init; }
    public required Text CountText { get; init; }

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
        if (HintProvider.HintCount <= 0) Button.Interactable = isAvailable && !HintProvider.HintedFiguresNotOnPositions();
    }

    private void Refresh() => Button.Interactable = !HintProvider.HintedFiguresNotOnPositions();
}
