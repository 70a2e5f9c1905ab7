namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The master ladder's save record, and what follows from it and the clock.</summary>
public sealed class LadderProgress(IapConfigs configs, InAppPurchasesSaver saver)
{
    public ProposalsLadderConfig Config => configs.MasterLadder;

    public ProposalsLadderSave Save => field ??= FindOrCreateSave();

    public bool IsCompleted => Save.IsProposalsLadderCompleted();
    public bool IsActive => Config.IsEnabled && IsWithinActivePeriod && !IsCompleted;
    public bool IsWithinActivePeriod => ActiveTimeLeft > TimeSpan.Zero;
    public bool IsCooldownPassed => CooldownLeft <= TimeSpan.Zero;

    /// <summary>Zero for a ladder that was never activated or whose period is over; never more than the period itself.</summary>
    public TimeSpan ActiveTimeLeft => LeftOf(Config.ShowRules.DurationHours);

    /// <inheritdoc cref="ActiveTimeLeft"/>
    public TimeSpan CooldownLeft => LeftOf(Config.ShowRules.DurationHours + Config.ShowRules.CooldownHours);

    public long StartTimeStamp => TimeStampOf(Save.GetActivationDateTime() ?? DateTime.UnixEpoch);
    public long NowTimeStamp => TimeStampOf(Clock.UtcNow);

    public void ResetSteps() => Save.LadderProposals.ForEach(step => (step.PaymentAmount, step.IsGivenToPlayer) = (0, false));

    public void ScheduleSave() => saver.Save();

    /// <summary>
    /// The activation, from which the ladder and its cooldown count, as <see cref="WallTime.CountFromNowIfAhead{T}"/> tells.
    /// </summary>
    public void CountFromNowIfAhead()
    {
        if (Save.GetActivationDateTime() is { } start
            && WallTime.CountFromNowIfAhead(start, Clock.UtcNow, now => Save.LastActivationDateTime = SavedDate.Write(now)))
            saver.Save();
    }

    private static long TimeStampOf(DateTime utc) => (long)(utc - DateTime.UnixEpoch).TotalSeconds;

    private TimeSpan LeftOf(float hours) =>
        Save.GetActivationDateTime() is { } start ? WallTime.Left(start, TimeSpan.FromHours(hours), Clock.UtcNow) : TimeSpan.Zero;

    private ProposalsLadderSave FindOrCreateSave()
    {
        var ladders = (saver.SaveData.ProposalsLaddersSave ??= new()).ProposalsLadders;
        if (ladders.Count == 0) ladders.Add(new ProposalsLadderSave { ProposalsLadderId = Config.ProposalsLadderId });

        // An unfinished ladder follows its config when that gains or loses steps; a finished one stays finished.
        var save = ladders[0];
        if (Config.Proposals.Count > 0 && (save.LadderProposals.Count == 0 || !save.IsProposalsLadderCompleted()))
            save.LadderProposals =
                Config.Proposals.ConvertAll(step => save.GetProposalSaveData(step.ProposalId) ?? new() { ProposalId = step.ProposalId });
        saver.Save();
        return save;
    }
}
