/*
 * Ties the hint button to the hint system: a click asks for a hint, and the system's events switch
 * the ad mark and hide the count. The base class decides when the button is seen.
 */
namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The colour hint's button.</summary>
public sealed class ColorHintView : BoosterView
{
    [Inject] private IColorHintSystem Hints { get; set; } = null!;

    public required Button Button { get; init; }
    public required BoosterStock Stock { get; init; }

    protected override bool IsOffered => Hints.CanShowHintButton();

    public void ShowHint() => Hints.TryGetHint();

    protected override void OnWake()
    {
        base.OnWake();
        Button.Clicked += ShowHint;
        Hints.OnAbleToWatchHintChanged += ShowPrice;
        Hints.OnHintOpened += HideCount;
        On<AddedFreeColorHints>(ShowStock);
        // The base class brings the button back when the challenge ends, if a hint is offered
        // then.
        On<ChallengeSelected>(Hide);
    }

    protected override void OnDestroy()
    {
        // Otherwise the system's events would keep a reference to this view and still call it
        // after its end.
        Hints.OnAbleToWatchHintChanged -= ShowPrice;
        Hints.OnHintOpened -= HideCount;
    }

    /// <summary>
    /// Only the count is set here, because the ad mark follows the system's own event.
    /// </summary>
    protected override void ShowStock() => Stock.ShowCount(Hints.FreeHintsCount);

    private void ShowPrice(bool isFree) => Stock.AdView.SetActive(!isFree);

    private void HideCount() => Stock.CountView.SetActive(false);
}
