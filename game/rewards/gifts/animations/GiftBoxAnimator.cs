/*
 * Starts a box's clips by name on one TweenPlayer, without making the caller wait for them to end.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Plays the clips of a box and its lid.</summary>
public sealed class GiftBoxAnimator : Component
{
    public const string BoxOpeningName = "BoxOpening";
    public const string FloatingTopName = "FloatingTop";
    public const string JellyName = "JellyBox";

    public required TweenPlayer GiftBoxAnimations { get; init; }

    public async void PlayOpenAnimation()
    {
        GiftBoxAnimations.SetActive(true);
        // The floating clip follows only if the opening clip's Play returns true.
        if (await GiftBoxAnimations.Play(BoxOpeningName)) _ = GiftBoxAnimations.Play(FloatingTopName);
    }

    public void PlayJellyAnimation() => GiftBoxAnimations.Play(JellyName);

    public void Hide() => SetActive(false);
}
