/*
 * Draws one ladder step and turns presses on its button into OnClicked, without taking any payment
 * itself. Init has to run before SetupView, which reads the collected and unlocked flags to choose
 * what to show and whether to listen to the button. Later the owner moves the step on through
 * Unlock and SetProposalCollected. Both of these, and the owner's payment flow, start or stop the
 * same idle pulse, so a single field holds it.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>One step of the ladder, which is locked, then ready to be paid for, then collected.</summary>
public sealed class LadderProposalView : Component
{
    private const float IdlePunch = 0.04f;

    /// <summary>
    /// True only while the step is to be paid with ads and is not collected; it decides whether ad
    /// availability may touch the button.
    /// </summary>
    private bool trackRewardedAds;
    private Tween? idlePulse;
    private Routine? glareLoop;

    public event Action<LadderProposalView>? OnClicked;

    [Inject] private L10n L10n { get; set; } = null!;

    public required SceneObject ItemContainer { get; init; }
    public required Image ProposalBackgroundImage { get; init; }
    public required Image Fader { get; init; }
    public required TweenPlayer MainBodyAnimation { get; init; }

    /// <summary>What the button does when it is pressed too early.</summary>
    public required TweenPlayer LockedButtonAnimation { get; init; }

    /// <summary>Lies on the collected icon.</summary>
    public required TweenPlayer CollectedIconAnimation { get; init; }

    public required TweenPlayer GlareAnimation { get; init; }
    public required Button GetProposalButton { get; init; }
    public required Image GetProposalButtonLockIcon { get; init; }
    public required Image AdIcon { get; init; }
    public required Image CoinsIcon { get; init; }
    public required Text GetProposalButtonPriceText { get; init; }

    public float ButtonIdleAnimationDuration { get; init; } = 0.2f;
    public float ButtonIdleAnimationCooldown { get; init; } = 0.2f;
    public float ButtonScaleOutAnimationDuration { get; init; } = 0.2f;
    public float DelayGlareAnimation { get; init; } = 2.5f;

    public string LadderProposalId { get; private set; } = "";
    public bool IsProposalUnlocked { get; private set; }
    public bool IsProposalCollected { get; private set; }
    public List<LadderProposalItemData> Items { get; private set; } = [];

    public void Init(string id, bool isCollected, bool isUnlocked, List<LadderProposalItemData> items, Template itemViewTemplate)
    {
        (LadderProposalId, IsProposalCollected, IsProposalUnlocked, Items) = (id, isCollected, isUnlocked, items);
        items.ForEach(item => itemViewTemplate.Instantiate<LadderProposalItemView>(ItemContainer).Init(item.Icon, item.Count, isCollected));
    }

    /// <summary>The price is null when the store cannot tell it.</summary>
    public void SetupView(LadderProposalPriceType priceType, int payment, string? price, Sprite background, float animationDelay)
    {
        ProposalBackgroundImage.Sprite = background;
        ShowCollectedMarks();
        GetProposalButton.SetActive(!IsProposalCollected);
        // Placed before the early return, so collected steps play their entrance too; the caller
        // staggers the steps through the delay.
        Tween.Delay(animationDelay, () => MainBodyAnimation.Play(), realTime: true).TiedTo(this);
        if (IsProposalCollected) return;

        trackRewardedAds = priceType == LadderProposalPriceType.RewardedAds;
        AdIcon.SetActive(trackRewardedAds);
        CoinsIcon.SetActive(priceType == LadderProposalPriceType.Coins);
        GetProposalButtonPriceText.Value =
            priceType == LadderProposalPriceType.Free ? L10n.Localize("ladder_free") : price ?? L10n.Localize("offer_buy");
        // Has to follow the price text above, because it replaces the bare price with progress:
        // one ad watched out of three reads "1/3".
        if (trackRewardedAds) UpdateView(payment, price);
        if (priceType == LadderProposalPriceType.Iap) glareLoop = StartRoutine(Glare());

        // A step that is already collected returns before this, so its button never raises
        // OnClicked.
        GetProposalButton.Clicked += OnGetProposalButtonClicked;
        if (IsProposalUnlocked) Unlock();
    }

    public void UpdateView(int payment, string? price) => GetProposalButtonPriceText.Value = $"{payment}/{price}";

    public void UpdateRewardedAvailability(bool isRewardedAvailable)
    {
        // Steps with another kind of price ignore the ad state, and so do collected ones, whose
        // button must stay disabled.
        if (trackRewardedAds) GetProposalButton.Interactable = isRewardedAvailable;
    }

    /// <summary>The template draws the button locked.</summary>
    public void Unlock()
    {
        IsProposalUnlocked = true;
        GetProposalButton.Get<Image>().Sprite = Theme.SpriteOf(ButtonStyle.Primary);
        GetProposalButtonLockIcon.SetActive(false);
        PlayButtonAnimation();
    }

    public void SetProposalCollected()
    {
        (IsProposalCollected, trackRewardedAds, GetProposalButton.Interactable) = (true, false, false);
        // Null unless the step is sold in the store, since only that price type starts the glare.
        glareLoop?.Stop();
        GlareAnimation.Rewind();
        // The pulse has to end before the button shrinks, because both animate the scale of the
        // same object.
        StopButtonAnimation();
        GetProposalButton.Object.TweenScale(0, ButtonScaleOutAnimationDuration).Eased(Ease.Linear);
        ShowCollectedMarks();
        CollectedIconAnimation.Play();
    }

    public void PlayButtonAnimation()
    {
        // Ending the former pulse first lets callers repeat this call without stacking loops on
        // the button.
        StopButtonAnimation();
        // One round by default lasts 0.2 seconds of rest plus two punches of 0.2 seconds, 0.6 in
        // all.
        idlePulse = Tween.Sequence().TiedTo(this).AppendInterval(ButtonIdleAnimationCooldown).Append(Punch()).Append(Punch()).Looped();

        Tween Punch() => GetProposalButton.Object.PunchScale(new Vector3(IdlePunch), ButtonIdleAnimationDuration, 1, 0);
    }

    public void StopButtonAnimation()
    {
        idlePulse?.Kill();
        // A pulse killed halfway through a punch would leave the button at an odd size, so the
        // scale is reset.
        GetProposalButton.Scaled(1);
    }

    private void ShowCollectedMarks()
    {
        Fader.SetActive(IsProposalCollected);
        CollectedIconAnimation.SetActive(IsProposalCollected);
    }

    private void OnGetProposalButtonClicked()
    {
        // Locked steps answer with their own animation, so OnClicked reaches the owner for
        // unlocked steps only.
        if (IsProposalUnlocked) OnClicked?.Invoke(this);
        else LockedButtonAnimation.Restart();
    }

    private IEnumerable<Wait> Glare()
    {
        // Runs until glareLoop is stopped; the wait in each round hands control back.
        while (true)
        {
            GlareAnimation.Restart();
            yield return Wait.GameSeconds(DelayGlareAnimation);
        }
    }
}
