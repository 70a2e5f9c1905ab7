namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Leads from the pause window to the shop, once the shop has been introduced.</summary>
public sealed class PauseWindowShopButton : OpenShopButton
{
    [Inject] private IShopTutorialAvailability ShopTutorial { get; set; } = null!;
    [Inject] private ILevelProvider Levels { get; set; } = null!;

    public override void Open()
    {
        var window = Object.FindInParents<ProfileWindow>()!;
        window.Get<ProfileWindowAnimator>().PartlyDisappear().OnComplete(() =>
        {
            // Closing lets the level's timer run again, and the shop must have the last word.
            window.Close();
            base.Open();
        });
    }

    // The shop is introduced on a sort level, so a block mode's own count says nothing about it.
    protected override void OnStart() => Get<Button>().Interactable = !ShopTutorial.MustBeShownInFuture(Levels.CurrentSortLevelNumber);
}
