/*
 * Keeps three things in step: the saved mode and numbers, the built CurrentLevel and the loaded
 * LevelContent. Deserialize fills the last two from the save, and they are null until then.
 * Afterwards the mode signals, through SwitchTo, and MoveToNext both end in MoveTo, which builds
 * the level, stores its number, loads the content and schedules a save.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Owns and saves the current mode and the level number of every mode.</summary>
public sealed class LevelProvider(SignalBus signalBus, ZorvatConfigs configs) : SaveKeeper<LevelSave>, ILevelProvider
{
    [Inject] public IBossMode BossMode { get; private set; } = null!;

    public Level CurrentLevel { get; private set; } = null!;
    public LevelContent LevelContent { get; private set; } = null!;
    public GameMode CurrentMode => Save.Mode;
    public int CurrentUlvarLevelNumber => Save.UlvarLevel;
    public int CurrentPalloxLevelNumber => Save.PalloxLevel;
    public int CurrentRemsyLevelNumber => Save.RemsyLevel;
    public int CurrentSortLevelNumber => Save.SortLevel;
    public int UlvarAttemptsCount { get => Save.UlvarAttemptsCount; set => Save.UlvarAttemptsCount = value; }
    public int SortAttemptsCount { get => Save.SortAttemptsCount; set => Save.SortAttemptsCount = value; }

    /// <summary>
    /// Undefined falls through to the Pallox number, and SetCurrentLevelNumber writes it there as
    /// well.
    /// </summary>
    public int CurrentLevelNumber => CurrentMode switch
    {
        GameMode.Ulvar => Save.UlvarLevel,
        GameMode.Remsy => Save.RemsyLevel,
        GameMode.Sort => Save.SortLevel,
        _ => Save.PalloxLevel,
    };

    [Inject(Id = TemplateLevelBuilder.Id)] private ILevelBuilder LevelBuilder { get; set; } = null!;
    [Inject] private ISortLevelLoadingService SortLevelLoadingService { get; set; } = null!;

    // Every mode carries the sort content of its number, but only the sort mode plays by its rules.
    private bool IsSort => CurrentMode == GameMode.Sort;

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<SwitchToRemsy>(() => SwitchTo(GameMode.Remsy));
        signalBus.Subscribe<SwitchToPallox>(() => SwitchTo(GameMode.Pallox));
        signalBus.Subscribe<SwitchToUlvar>(() => SwitchTo(GameMode.Ulvar));
        signalBus.Subscribe<SwitchToSort>(() => SwitchTo(GameMode.Sort));
        signalBus.Subscribe<LevelCompleted>(ResetAttempts);
    }

    public override void Deserialize(LevelSave save, DateTime lastSaveTime)
    {
        // The lookups below read the mode and number through Save, so the base has to run first.
        base.Deserialize(save, lastSaveTime);
        CurrentLevel = GetLevelByNumber(CurrentLevelNumber);
        LevelContent = SortLevelLoadingService.LoadModelForLevel(CurrentLevelNumber);
    }

    public int GetCurrentLevelNumber() => CurrentLevelNumber;

    public void MoveToNext() => MoveTo(CurrentLevelNumber + 1);

    /// <summary>
    /// After a change of mode the same call yields another level, because CurrentLevelNumber then
    /// reads the new mode's number.
    /// </summary>
    public void MoveToCurrent() => MoveTo(CurrentLevelNumber);

    public void MoveTo(int levelNumber)
    {
        // Building comes first because it throws when a configuration or area is missing; the
        // number and content then stay as they were and no save is scheduled.
        CurrentLevel = GetLevelByNumber(levelNumber);
        SetCurrentLevelNumber(levelNumber);
        LevelContent = SortLevelLoadingService.LoadModelForLevel(levelNumber);
        ScheduleSave();
    }

    /// <summary>
    /// CurrentLevel and the saved number stay untouched, and the next MoveTo replaces the test
    /// content.
    /// </summary>
    public void DebugTestMoveTo(string testLevel) => LevelContent = SortLevelLoadingService.DebugTestLoadModelForLevel(testLevel);

    public Level GetLevelByNumber(int levelNumber) => LevelBuilder.BuildLevel(levelNumber, CurrentMode);

    /// <summary>
    /// Goes by the number of the built level: in Remsy, level 4 is still a tutorial and level 5 is
    /// not.
    /// </summary>
    public bool IsTutorialLevel() => CurrentLevel.LevelNumber <= TutorialLevelsCount();

    public int TutorialLevelsCount() => CurrentMode switch { GameMode.Pallox => 3, GameMode.Remsy => 4, GameMode.Sort => 2, _ => 1 };

    public bool IsLimitedByTime() => IsSort && configs.GlobalLimitsConfig.IsTimeLimitEnabled && LevelContent.IsLimitedByTime();

    public bool IsLimitedByMoves() => IsSort && configs.GlobalLimitsConfig.IsMovesLimitEnabled && LevelContent.IsLimitedByMoves();

    public bool IsHidden() => IsSort && configs.GlobalLimitsConfig.IsHiddenEnabled && LevelContent.Parameters.Hidden.IsEnabled;

    /// <summary>
    /// While a boss mode is active the sort number stays put: from 7, MoveToNext loads level 8 but
    /// SortLevel remains 7, so a further call asks for 8 again.
    /// </summary>
    public void SetCurrentLevelNumber(int levelNumber)
    {
        if (CurrentMode == GameMode.Ulvar) Save.UlvarLevel = levelNumber;
        else if (CurrentMode == GameMode.Remsy) Save.RemsyLevel = levelNumber;
        else if (!IsSort) Save.PalloxLevel = levelNumber;
        else if (!BossMode.IsActive) Save.SortLevel = levelNumber;
    }

    /// <summary>
    /// Runs on LevelCompleted and clears the current mode's counter alone; Pallox and Remsy have
    /// none here.
    /// </summary>
    public void ResetAttempts()
    {
        if (CurrentMode == GameMode.Ulvar) UlvarAttemptsCount = 0;
        else if (IsSort) SortAttemptsCount = 0;
    }

    private void SwitchTo(GameMode mode)
    {
        // A repeated signal for the mode in play stops here, so it does not rebuild the level or
        // reload its content.
        if (CurrentMode == mode) return;
        Save.Mode = mode;
        MoveToCurrent();
    }
}
