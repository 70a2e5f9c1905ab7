/*
 * Follows a level from its start through restarts, revives and aids to its end, and sends events
 * along the way. Completing, failing and quitting an ordinary level meet in LevelEnd, which counts
 * the play time and then sends LevelEnded with effort, limits and coins. Checks on the game status
 * keep a level in a final state from being reported as completed or failed. On quitting, boss
 * levels and challenges take their parameters from LevelEnds instead.
 */
namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>Reports the road of a level, the aids used on it and what it earns.</summary>
public sealed class GameAnalyticsEventRouter(
    PlayFacts facts,
    LevelEnds ends,
    LevelProvider levels,
    IGameStatusProvider status,
    IChallengeGameStatusProvider challengeStatus,
    IPlayerStatistic statistic,
    IUndoSystem undo,
    IAdditionalBottleSystem bottles,
    SortStepCountSystem steps,
    IColorHintSystem hints,
    ILevelReward reward,
    IWallet wallet,
    CollectedCoins collectedCoins,
    IApplicationEventsTracker application,
    ZorvatConfigs configs,
    EventSaver eventSaver) : AnalyticEventsRouter
{
    private const string Uncompleted = "uncompleted";

    // A boss level or a challenge stays on record as under way after the player has left it for the home screen.
    private bool hasLeftForHome;

    /// <summary>
    /// Modes other than Sort and Ulvar yield an empty list, so spreading it into an event adds no
    /// attempt key.
    /// </summary>
    private Parameters Attempt => facts.Mode switch
    {
        GameMode.Sort => [("attempt", levels.SortAttemptsCount)],
        GameMode.Ulvar => [("attempt", levels.UlvarAttemptsCount)],
        _ => [],
    };

    private Parameters Effort =>
    [
        ("additionalBottleUsed", Parameters.Invariant(bottles.AdditionalBottleUsed)),
        ("paidAdditionalBottleUsed", Parameters.Invariant(bottles.PaidAdditionalBottleUsed)),
        ("attempt", levels.SortAttemptsCount), ("steps", steps.StepCount),
    ];

    protected override void Subscribe()
    {
        On<LevelStarted>(OnLevelStarted);
        On<LevelCompletingAnalyticsSend>(OnLevelCompleting);
        On<LevelFailing>(OnLevelFailing);
        On<DefaultModeReviveUsed>(OnRevive);
        On<TimeReviveUsed>(OnRevive);
        On<LevelRestarting>(() => Send("LevelRestarted",
            [("level", facts.Level), ("mode", facts.ModeName), ("playTime", facts.PlayTime), .. Attempt]));
        On<SwitchingToHome>(OnSwitchingToHome);
        On(quit => application.ApplicationQuitting += quit, quit => application.ApplicationQuitting -= quit, OnQuitting);

        On<UndoUsed>(() => Send("UndoUsed", facts.Whereabouts));
        On<AdditionalBottleUsed>(() => Send("AdditionalBottleUsed",
            [("level", facts.Level), ("mode", facts.Mode), ("playTime", facts.PlayTime), .. Effort]));
        On(hint => hints.OnHintOpened += hint, hint => hints.OnHintOpened -= hint,
            () => Send("Hint_Parameter", ("level", facts.Level), ("hintViews", hints.OpenedHintsDuringLevel)));

        On<RankUpdated>(signal => Send("RankUp", ("rank_num", signal.Rank), ("mode", facts.Mode),
            ("sort_level", levels.CurrentSortLevelNumber), ("ulvar_level", levels.CurrentUlvarLevelNumber)));
        On<CurrencyCollected>(coins => Send("CurrencyCollected",
        [
            ("placement", coins.Placement), ("amountCollected", coins.Amount), ("playersBalance", coins.CurrBalance), .. facts.Whereabouts,
        ]));
    }

    private void OnLevelStarted()
    {
        // Without this reset, an earlier visit to the home screen would keep OnQuitting silent
        // during the new level.
        hasLeftForHome = false;
        var isLevelMode = facts.Mode is GameMode.Sort or GameMode.Ulvar;
        // Sort and Ulvar send LevelStarted with the mode value; the other modes send GameStarted
        // with ModeName and, as Attempt is empty for them, no attempt.
        Send(isLevelMode ? "LevelStarted" : "GameStarted",
        [
            ("level", facts.Level), ("type", statistic.LevelStartType), ("undosCount", undo.UndoCount),
            ("additionalBottlesCount", bottles.AdditionalBottlesCount), ("mode", isLevelMode ? facts.Mode : facts.ModeName), .. Attempt,
        ]);
    }

    private void OnSwitchingToHome()
    {
        hasLeftForHome = true;
        Send("SwitchToHome", ("mode", facts.ModeName));
    }

    // The level's clock runs on through a revive, so its time is counted when it ends and not here.
    private void OnRevive() => Send("ReviveUsed", ("Mode", PlayFacts.SortMode), ("level", facts.Level));

    private void OnLevelCompleting()
    {
        if (status.CurrentStatus.IsFinalState) return;
        LevelEnd(levels.CurrentLevel.Skipped ? "Skip" : "Win");
        // isNext has to be read before TryAddEvent moves the marker. With LastSendEvent at 4,
        // level 5 gives true and the marker becomes 5; asked afterwards, 5 == 5 + 1 would be false
        // and the attribution event would be lost.
        var (level, isNext) = (facts.Level, eventSaver.IsPreviousEventSend(facts.Level));
        eventSaver.TryAddEvent(level);
        // A missing list or an unlisted level ends the report here, after LevelEnded has been sent
        // and the marker has had its chance to move.
        if (configs.AnalyticsConfig.SpecialLevelCompleteLevels?.Contains(level) is not true) return;
        // The milestone does not look at isNext, so a replay reaches it too, whereas the
        // attribution event needs the level right after the marker.
        if (facts.Mode == GameMode.Sort) SendMilestone($"SortLevel{level}Ended");
        if (isNext) SendTo(Attribution, "attr_level_achieved", ("level", level), ("mode", facts.ModeName));
    }

    private void OnLevelFailing()
    {
        // A challenge that is failing is left out here, and so is a level whose status is already
        // final.
        if (challengeStatus.CurrentStatus.State != GameState.LevelFailing && !status.CurrentStatus.IsFinalState) LevelEnd("Fail");
    }

    private void OnQuitting()
    {
        if (hasLeftForHome) return;
        // The first matching case wins, so at most one ending is sent: a boss level, then a
        // started challenge, then an ordinary level that is under way.
        if (levels.BossMode.IsActive)
        {
            Send("BossLevelEnded", [ends.BossMovesLeft, .. ends.Boss(Uncompleted, isApplicationQuit: true)]);
        }
        else if (challengeStatus.IsChallengeStarted())
        {
            // ends.Challenge reads the play time while it builds its list, so the time must be
            // counted first.
            facts.CountPlayTime();
            Send("LevelEnded", [ends.ChallengeMovesLeft, .. ends.Challenge(Uncompleted, isApplicationQuit: true)]);
        }
        else if (status.CurrentStatus.State == GameState.LevelStarted)
        {
            LevelEnd(Uncompleted, isApplicationQuit: true);
        }
    }

    private void LevelEnd(string result, bool isApplicationQuit = false)
    {
        // Comes first because totalPlayTime and playTime are read just below. Callers therefore
        // must not count the time themselves.
        facts.CountPlayTime();
        Send("LevelEnded",
        [
            ("level", facts.Level), ("mode", facts.Mode), ("totalPlayTime", facts.TotalPlayTime), ("playTime", facts.PlayTime),
            ("result", result), ("undo", undo.UsedUndoCount), .. Effort, ("isApplicationQuit", isApplicationQuit), .. Limits(),
            ("levelRewardCoins", reward.Reward), ("currentCoins", wallet.GetAmountOf(Coin.Instance)),
            ("collectedCoins", collectedCoins.Value), ("ColorHintView", hints.OpenedHintsDuringLevel),
        ]);
    }

    /// <summary>
    /// The three flags are in each LevelEnded event built by LevelEnd, while a limit's size is
    /// added only where it applies. A level with 20 moves and no time limit gives MovesLimit 20 and
    /// no TimeLimit key.
    /// </summary>
    private Parameters Limits()
    {
        Parameters limits =
        [
            ("isLimitedByTime", levels.IsLimitedByTime()), ("isLimitedByMoves", levels.IsLimitedByMoves()), ("isHidden", levels.IsHidden()),
        ];
        if (levels.IsLimitedByMoves()) limits.Add("MovesLimit", levels.LevelContent.Parameters.Moves.Quantity);
        if (levels.IsLimitedByTime()) limits.Add("TimeLimit", levels.LevelContent.Parameters.Time.Seconds);
        return limits;
    }
}
