namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The stars of a challenge's latest completion.</summary>
public sealed class ChallengeRateStarsListView : Component
{
    private const float PopSeconds = 0.3f;

    public required ChallengeRateStarView[] ChallengeRateStarViews { get; init; }

    [Inject] private ChallengesSaver Saver { get; set; } = null!;

    public void UpdateView(string challengeId)
    {
        var stars = Saver.GetChallengeSave(challengeId).RateStarsCount;
        foreach (var star in ChallengeRateStarViews) star.PassedStarImage.SetActive(stars >= star.TrackedRate);
    }

    /// <summary>Lets the earned stars appear one after another.</summary>
    public void PopIn()
    {
        foreach (var (rate, image) in ChallengeRateStarViews)
            image.Scaled(0).Object.TweenScale(1, PopSeconds).Delayed(rate * PopSeconds).Eased(Ease.OutBack);
    }
}

/// <summary>A star that is lit from a rating on.</summary>
public sealed record ChallengeRateStarView(int TrackedRate, Image PassedStarImage);
