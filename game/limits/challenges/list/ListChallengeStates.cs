namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>One of the four faces of a list item.</summary>
public abstract record ListChallengeState(INode Body)
{
    public virtual void Enable(ChallengeViewInitializationData data) => SetBodyState(true);

    public void Disable() => SetBodyState(false);

    private void SetBodyState(bool isActive) => Body.Object.SetActive(isActive);
}

/// <summary>The target level is not reached yet.</summary>
public sealed record ListChallengeLockedState(INode Body, LocalizedText CompleteLevelText, Text ProgressBarText, Image FillImage)
    : ListChallengeState(Body)
{
    public override void Enable(ChallengeViewInitializationData data)
    {
        base.Enable(data);
        var (target, passed) = (data.OpenRuleLevel, Math.Min(data.CurrPlayerProgressLevel - 1, data.OpenRuleLevel));
        CompleteLevelText.SetParameter($"{target}");
        (ProgressBarText.Value, FillImage.FillAmount) = ($"{passed}/{target}", (float)passed / Math.Max(target, 1));
    }
}

/// <summary>The challenge can be played, or played again.</summary>
public sealed record ListChallengeUnlockedState(
    INode Body, Image PlayButtonBg, INode PlayText, INode ReplayIcon, ChallengeRateStarsListView Stars)
    : ListChallengeState(Body)
{
    public override void Enable(ChallengeViewInitializationData data)
    {
        base.Enable(data);
        var isPassed = data.StarsCount > 0;
        Stars.UpdateView(data.ChallengeId);
        PlayButtonBg.Sprite = Theme.SpriteOf(isPassed ? ButtonStyle.Quiet : ButtonStyle.Primary);
        PlayText.Object.SetActive(!isPassed);
        ReplayIcon.Object.SetActive(isPassed);
    }
}

/// <summary>The challenge before it has to be passed first.</summary>
public sealed record ListChallengePartiallyUnlockedState(INode Body) : ListChallengeState(Body);

/// <summary>The challenge before it is not passed, but an ad opens it all the same.</summary>
public sealed record ListChallengeSkippablePartiallyUnlockedState(INode Body, Button SkipButton) : ListChallengeState(Body)
{
    public const string Placement = "Skip challenge";
}
