/*
 * Weighs the day's spins against the configured limits, draws sectors and starts a new roulette
 * day when the old one has run out. Nothing is active until a global time is known: Initialize
 * waits for a signal, which either reads the time at once or subscribes for its arrival, and both
 * ways end in UpdateRouletteTimer. The saver holds the used spins, the sectors won and the day's
 * start, which the odds and the timer are computed from.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <inheritdoc cref="IRoulette"/>
public sealed class Roulette(
    SignalBus signalBus,
    GlobalDateTimeProvider dateTimeProvider,
    RouletteTimer timer,
    RouletteSaver saver,
    RouletteConfigs configs,
    List<IRouletteGift> gifts,
    ILevelProvider levelProvider,
    IShopTutorialAvailability shopTutorial) : IRoulette, IInitializable
{
    private bool isDateTimeReceived;

    public bool IsRouletteActive => Main.IsEnabled && levelProvider.CurrentSortLevelNumber > Main.MinLevel
        && (!Main.CheckShopAvailability || shopTutorial.IsShown) && isDateTimeReceived;

    public bool IsAnyAvailableSpinsExists => GetOverallAvailableSpinsCount() > 0;
    public bool UseFakeRewarded { get; set; }
    public List<float>? CustomProbs { get; set; }

    private RouletteMainConfigs Main => configs.MainConfigs;

    public void Initialize()
    {
        Log.Info("[Roulette] Initialize.");
        signalBus.Subscribe<InitializeRoulette>(TryUpdateRouletteWithGlobalTime);
        signalBus.Subscribe<ResetRoulette>(TryUpdateRouletteWithGlobalTime);
    }

    public int GetAvailableSpinsCount(SpinType spinType) => configs.Spins.GetMaxSpinsNumber(spinType) - saver.GetUsedSpinsNumber(spinType);

    public int GetOverallAvailableSpinsCount() => configs.Spins.GetOverallMaxSpinsNumber() - saver.GetOverallUsedSpinsNumber();

    public (int Sector, IRouletteGift Gift) UseSpin(SpinType spinType)
    {
        var odds = configs.SectorsProbabilities;
        // Custom weights bypass the locked sectors as well as the wear from earlier wins; a null
        // or empty list falls back to the computed odds.
        var sector = SectorDraw.GetRandomSector(CustomProbs is [_, ..]
            ? CustomProbs
            : odds.GetCurrentSectorsProbabilities(saver.GetOverallUsedSpinsNumber(), saver.SelectedSectors, GetLockedSectors()));
        // Recorded after the draw, like the spin count below, so the odds above rest on earlier
        // spins only.
        saver.SelectedSectors.Add(sector);
        var gift = GetRandomGift(sector);
        saver.IncreaseUsedSpinsCounter(spinType);
        // Fired after the counter has gone up, so the number sent includes this spin.
        signalBus.Fire(
            new SpinUsed(spinType, gift.GiftType, gift.Count, odds.ProbabilityDistributions[sector], saver.GetOverallUsedSpinsNumber()));
        return (sector, gift);
    }

    public void ResetRoulette()
    {
        saver.ResetDailySpinsCounter();
        Log.Info("[Roulette] Reset.");
    }

    private IRouletteGift GiftOf(RouletteGiftsData data) => gifts.First(gift => gift.GiftType == data.GiftType);

    /// <summary>
    /// A sector is its index in GiftsList, so the order of that list must match the weights.
    /// </summary>
    private List<int> GetLockedSectors() =>
        [.. configs.Gifts.GiftsList.Index().Where(sector => !GiftOf(sector.Item).IsAvailable).Select(sector => sector.Index)];

    private IRouletteGift GetRandomGift(int sector)
    {
        var data = configs.Gifts.GiftsList[sector];
        var gift = GiftOf(data);
        // Sectors with the same GiftType share one gift object, so its amount is set at each draw
        // and holds only until the next draw of that type.
        gift.SetAmount(data.Value);
        Log.Info($"[Roulette] Gift = {data.GiftType} {data.Value}");
        return gift;
    }

    private void TryUpdateRouletteWithGlobalTime()
    {
        Log.Info("[Roulette] TryUpdateRouletteWithGlobalTime.");
        // The start signal is answered once, while the reset signal stays subscribed unless the
        // roulette is disabled.
        signalBus.Unsubscribe<InitializeRoulette>(TryUpdateRouletteWithGlobalTime);
        if (!Main.IsEnabled)
        {
            Log.Info("[Roulette] !rouletteConfigs.MainConfigs.IsEnabled.");
            signalBus.Unsubscribe<ResetRoulette>(TryUpdateRouletteWithGlobalTime);
        }
        else if (dateTimeProvider.TryGetCurrentGlobalDateTime() is { } now)
        {
            Log.Info("[Roulette] UpdateRouletteTimer.");
            UpdateRouletteTimer(now);
        }
        else
        {
            Log.Info("[Roulette] dateTime == null.");
            // Removing the handler first keeps it from being registered twice when a reset signal
            // comes while the time is still awaited.
            signalBus.Unsubscribe<GlobalDateTimeUpdated>(OnGlobalDateTimeUpdated);
            signalBus.Subscribe<GlobalDateTimeUpdated>(OnGlobalDateTimeUpdated);
        }
    }

    private void OnGlobalDateTimeUpdated(GlobalDateTimeUpdated signal)
    {
        Log.Info("[Roulette]OnGlobalDateTimeUpdated.");
        signalBus.Unsubscribe<GlobalDateTimeUpdated>(OnGlobalDateTimeUpdated);
        UpdateRouletteTimer(signal.CurrentDateTime);
    }

    private void UpdateRouletteTimer(DateTime now)
    {
        var start = saver.LastTimerStartDateTime;
        var passed = (now - start).TotalSeconds;
        Log.Info($"[Roulette] startDateTime= {start}. timePassed = {passed}");
        // A start that is not in the past, as after a clock set back, begins a new day just as an
        // expired one does.
        if (passed <= 0 || passed > timer.MaxSeconds)
        {
            start = now.Date + Main.ResetTimeOfDay();
            // With a reset time of 06:30, a Timer of 24 and now 05:00, today's start is still
            // ahead, so yesterday's 06:30 is taken: 81000 seconds have passed and 5400 remain.
            if (start > now) start = start.AddHours(-Main.Timer);
            ResetRoulette();
            saver.SetStartDateTime(start);
            passed = (now - start).TotalSeconds;
            Log.Info($"[Roulette] Start date time updated= {start}. timePassed = {passed}");
        }

        var remaining = TimeSpan.SecondsPerDay - passed;
        timer.StartTimer((float)remaining);
        Log.Info($"[Roulette] timeLeft= {remaining}.");
        // Must be set before the signal, because listeners such as InitializeRouletteCommand read
        // IsRouletteActive in their handler, and it would still be false.
        isDateTimeReceived = true;
        signalBus.Fire<RouletteUpdated>();
    }
}
