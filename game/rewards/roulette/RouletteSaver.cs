/*
 * Keeps the roulette's progress in a RouletteSave record. Queries read the record through Save,
 * and the setters alter it inside Change, which the base class provides. Spins are counted by type
 * in a list that grows as types are first used, so a missing entry stands for zero.
 */
using System.Globalization;

namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>Keeps the day's spins, the day's start and every sector ever won.</summary>
public sealed class RouletteSaver : SaveKeeper<RouletteSave>
{
    /// <summary>
    /// Month comes first and the clock has 24 hours, so the fourth of March is written 03/04.
    /// Fractions of a second are dropped. Writing and reading both use the invariant culture, or a
    /// device's language could swap day and month.
    /// </summary>
    private const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    public bool IsTutorialShown => Save.IsTutorialShown;
    public List<int> SelectedSectors => Save.SelectedSectors;

    /// <summary>The earliest date there is until a day has begun.</summary>
    public DateTime LastTimerStartDateTime =>
        DateTime.TryParse(Save.LastTimerStartDateTime, CultureInfo.InvariantCulture, out var start) ? start : DateTime.MinValue;

    public void SetTutorialShown() => Change(save => save.IsTutorialShown = true);

    public void SetStartDateTime(DateTime dateTime) =>
        Change(save => save.LastTimerStartDateTime = dateTime.ToString(DateFormat, CultureInfo.InvariantCulture));

    public int GetOverallUsedSpinsNumber() => Save.UsedSpinsCounter.Sum(spins => spins.Count);

    public int GetUsedSpinsNumber(SpinType spinType) => CounterOf(spinType)?.Count ?? 0;

    public void IncreaseUsedSpinsCounter(SpinType spinType) => Change(save =>
    {
        if (CounterOf(spinType) is { } counter) counter.Count++;
        else save.UsedSpinsCounter.Add(new SpinData { SpinType = spinType, Count = 1 });
    });

    /// <summary>
    /// Entries stay and only their counts fall to zero. SelectedSectors is left alone, so the
    /// history of wins outlasts the day.
    /// </summary>
    public void ResetDailySpinsCounter() => Change(save => save.UsedSpinsCounter.ForEach(spins => spins.Count = 0));

    private SpinData? CounterOf(SpinType spinType) => Save.UsedSpinsCounter.Find(spins => spins.SpinType == spinType);
}

/// <summary>The record of <see cref="RouletteSaver"/>.</summary>
[SaveComponent("RouletteSave")]
public sealed class RouletteSave : ISaveComponent
{
    public List<SpinData> UsedSpinsCounter { get; set; } = [];
    public List<int> SelectedSectors { get; set; } = [];
    public bool IsTutorialShown { get; set; }
    public string? LastTimerStartDateTime { get; set; }
}
