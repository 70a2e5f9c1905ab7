/*
 * Runs the roulette as a cycle: idle, pay, turn, show the prize, take it, idle again. Spin locks
 * the buttons and starts PayAndSpin, which watches an ad if one is needed, applies the gift and
 * plays the turn; ShowPrize then arms TakeGift, which leads back to BecomeIdle. The fields canSpin
 * and isIdleState carry the phase, and BecomeIdle sets both to true. The window asks for input to
 * be blocked when it starts, and BeforeClosing lets it go.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>The wheel of prizes: spin, see what was won, take it, and spin again.</summary>
public sealed class RouletteWindow : Window
{
    public const string AdsPlacement = "RouletteSpin";

    private const float SecondsBeforeTurn = 0.5f;

    private bool canSpin = true;
    /// <summary>
    /// False also during the opening animation, when canSpin is already true.
    /// </summary>
    private bool isIdleState;
    private bool isClosing;
    /// <summary>
    /// Set only between the prize appearing and being taken, so a second tap on the take button
    /// does nothing.
    /// </summary>
    private IRouletteGift? rouletteGift;
    private RouletteGiftView? resultGiftView;

    public required WindowOpeningAnimation WindowOpeningAnimation { get; init; }
    public required MainWindowElementsContainer MainWindowElements { get; init; }
    public required GiftWindowElementsContainer GiftWindowElements { get; init; }
    public required CanvasGroup TimerTextCanvas { get; init; }

    /// <summary>Shown while free spins remain.</summary>
    public required SceneObject Description { get; init; }

    public required TweenPlayer SpinButtonAnimation { get; init; }
    public float DelaySpinButtonAnimation { get; init; } = 2;
    public float FadeDuration { get; init; } = 0.25f;

    [Inject] private HideMRecCommand HideMRec { get; set; } = null!;
    [Inject] private IAdEventTracker Advertiser { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private RouletteSettings Settings { get; set; } = null!;
    [Inject] private RouletteConfigs Configs { get; set; } = null!;
    [Inject] private RouletteSaver Saver { get; set; } = null!;
    [Inject] private IRoulette Roulette { get; set; } = null!;

    private RouletteWheel Wheel => MainWindowElements.Wheel;
    /// <summary>
    /// With UseFakeRewarded on, a spin beyond the free ones is still used as Rewarded, but no ad is
    /// watched.
    /// </summary>
    private bool NeedsAd => !Roulette.HasFreeSpins && !Roulette.UseFakeRewarded;

    public void Spin()
    {
        if (!canSpin) return;

        isIdleState = canSpin = false;
        Wheel.StopIdle();
        UpdateButtons();
        PayAndSpin().Forget();
    }

    public void TakeGift()
    {
        if (rouletteGift is null) return;

        // The gift was already applied in PayAndSpin, before the wheel turned; calling ApplyGift
        // here too would apply it twice.
        rouletteGift.AnimateApply();
        rouletteGift = null;
        Wheel.Rest();
        GiftWindowElements.TakeGiftButton.Interactable = false;
        // Since canSpin is still false here, the labels for the next spin are ready but the spin
        // and close buttons stay locked until the fades end and BecomeIdle runs.
        UpdateElements();
        Tween.Sequence().TiedTo(this)
            .Append(Fade(GiftWindowElements.ElementsHideBeforeSpin, 1, 0))
            .Append(Fade(MainWindowElements.ElementsShowBeforeSpin, 0, 1))
            .AppendCallback(() =>
            {
                GiftWindowElements.Hide();
                resultGiftView?.Object.Destroy();
                BecomeIdle();
            });
    }

    protected override void OnStart()
    {
        Advertiser.RewardedAdAvailabilityChanged += OnRewardedAdAvailabilityChanged;
        HideMRec.Execute();
        SignalBus.Fire<BlockInput>();
        SignalBus.Subscribe<RouletteUpdated>(this, OnRouletteUpdated);
        SignalBus.Subscribe<ResumeInput>(this, BlockInputAgain);
        SignalBus.Subscribe<LevelStarted>(this, CoverNewLevel);

        CreateSectors();
        Get<CanvasGroup>().Interactable = false;
        MainWindowElements.Show();
        GiftWindowElements.Hide();
        UpdateElements();
        WindowOpeningAnimation.Play().OnComplete(() =>
        {
            StartRoutine(NudgeSpinButton());
            BecomeIdle();
            Get<CanvasGroup>().Interactable = true;
        });
    }

    protected override void BeforeClosing()
    {
        // Set before the signals below: this window listens to ResumeInput itself and would
        // otherwise block the input again at the end of the frame.
        isClosing = true;
        Wheel.StopIdle();
        MainWindowElements.Lamps.Stop();
        SignalBus.Fire<ResumeInput>();
        SignalBus.Fire(new CloseRouletteWindow(Saver.GetOverallUsedSpinsNumber()));
    }

    protected override void OnDestroy() => Advertiser.RewardedAdAvailabilityChanged -= OnRewardedAdAvailabilityChanged;

    /// <summary>
    /// With a limit of 1, an amount of 5 gives "5" and an amount of 1 gives an empty text, which
    /// makes the gift view hide its description.
    /// </summary>
    private static string AmountText(float amount, float hiddenUpTo) => amount > hiddenUpTo ? $"{amount}" : "";

    private void OnRewardedAdAvailabilityChanged(bool isAvailable) => UpdateButtons();

    private void OnRouletteUpdated()
    {
        // An update during the opening, a spin or the prize is not lost, for BecomeIdle reads the
        // state anew.
        if (isIdleState) UpdateElements();
    }

    // The window opens by itself at start-up, so a level may begin behind it and put up its own windows.
    private void CoverNewLevel()
    {
        BringToFront();
        BlockInputAgain();
    }

    // After every listener of the signal that let the input go.
    private void BlockInputAgain() => Wait.EndOfFrame().While(this).Then(() =>
    {
        if (!isClosing) SignalBus.Fire<BlockInput>();
    });

    private void CreateSectors()
    {
        foreach (var (sector, (type, value)) in Configs.Gifts.GiftsList.Index())
        {
            // The place in the list is the sector number, and TurnTo uses the same AngleOf, so the
            // order of the gifts must match the sectors that UseSpin returns. At 45 degrees a
            // sector, sector 1 sits at 67.5.
            Settings.SectorGiftTemplate.Instantiate<RouletteGiftView>(MainWindowElements.SectorsContainer).Rotated(Wheel.AngleOf(sector))
                .Initialize(type, Settings.IconOf(type), AmountText(value, hiddenUpTo: 1), isAnimated: false);
        }
    }

    private void UpdateElements()
    {
        var (page, isAnyLeft, isFree) = (MainWindowElements, Roulette.IsAnyAvailableSpinsExists, Roulette.HasFreeSpins);
        TimerTextCanvas.Alpha = isFree ? 0 : 1;
        Description.SetActive(isFree);
        page.NoSpinsAvailableElement.SetActive(!isAnyLeft);
        page.SpinButton.SetActive(isAnyLeft);
        page.AdIndicator.SetActive(!isFree);
        page.AdSpinText.SetActive(!isFree);
        page.FreeSpinText.SetActive(isFree);
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        MainWindowElements.SpinButton.Interactable = canSpin && (!NeedsAd || Advertiser.HasRewardedVideos);
        MainWindowElements.CloseButton.Interactable = canSpin;
    }

    private void BecomeIdle()
    {
        isIdleState = canSpin = true;
        UpdateElements();
        Wheel.StartIdle();
        MainWindowElements.Lamps.Breathe();
    }

    private IEnumerable<Wait> NudgeSpinButton()
    {
        while (true)
        {
            if (MainWindowElements.SpinButton.Interactable) SpinButtonAnimation.Restart();
            yield return Wait.Seconds(DelaySpinButtonAnimation);
        }
    }

    private async Task PayAndSpin()
    {
        // The ad is asked for only when needed, and one that does not succeed uses no spin. The
        // window may be destroyed during the wait, hence the check before it is touched again.
        if (NeedsAd && !await Advertiser.TryWatchRewarded(AdsPlacement))
        {
            if (!IsDestroyed) BecomeIdle();
            return;
        }

        // Granted before the wheel turns, so that quitting during the show loses nothing.
        var (sector, gift) = Roulette.UseSpin(Roulette.HasFreeSpins ? SpinType.Free : SpinType.Rewarded);
        gift.ApplyGift();
        await Wait.Seconds(SecondsBeforeTurn).While(this);

        MainWindowElements.Lamps.Flicker();
        // The first fade and the turn start together, and the turn, by default far longer, decides
        // when the gift page is switched on. The page fades follow one after the other, and
        // ShowPrize comes last, so the prize cannot be taken earlier.
        _ = Tween.Sequence().TiedTo(this)
            .Append(Fade(MainWindowElements.ElementsHideAtSpin, 1, 0))
            .Join(Wheel.TurnTo(sector))
            .AppendCallback(GiftWindowElements.Show)
            .Append(Fade(MainWindowElements.ElementsHideAtResult, 1, 0))
            .Append(Fade(GiftWindowElements.ElementsShowAtResult, 0, 1))
            .AppendCallback(() => ShowPrize(gift));
    }

    private void ShowPrize(IRouletteGift gift)
    {
        rouletteGift = gift;
        GiftWindowElements.TakeGiftButton.Interactable = true;
        GiftWindowElements.Fanfare.Restart();
        resultGiftView = Settings.ResultGiftTemplate.Instantiate<RouletteGiftView>(GiftWindowElements.GiftContainer);
        resultGiftView.Initialize(gift.GiftType, Settings.IconOf(gift.GiftType), AmountText(gift.Count, gift.MinCount), isAnimated: true);
        resultGiftView.PlayResultGiftAnimation();
    }

    /// <summary>
    /// Every group gets the same alpha, counted from the given start and not from its present
    /// value.
    /// </summary>
    private Tween Fade(IReadOnlyList<CanvasGroup> groups, float from, float to) => Tween.Value(from, to, FadeDuration, alpha =>
    {
        foreach (var group in groups) group.Alpha = alpha;
    });
}
