/*
 * Holds the item templates as settings; ListChallengeViewFactory instantiates the list one, while
 * the completed screen's may be null.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>The templates of challenge items.</summary>
public sealed class ChallengesViewsSettings : SettingsAsset
{
    public required Template ListChallengeViewTemplate { get; init; }
    public Template? CompletedScreenChallengeViewTemplate { get; init; }
}
