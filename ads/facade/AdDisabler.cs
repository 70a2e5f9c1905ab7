namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Keeps the remove-ads switch in the save.</summary>
public sealed class AdDisabler : SaveKeeper<AdDisableSaveData>, IAdDisabler
{
    public event Action? AdsDisabled;

    public event Action? AdsEnabled;

    public bool ShouldDisableAds => Save.ShouldDisable;

    public void RemoveAds()
    {
        Change(save => save.ShouldDisable = true);
        AdsDisabled?.Invoke();
    }

    public void Reset()
    {
        Change(save => save.ShouldDisable = false);
        AdsEnabled?.Invoke();
        Log.Info("[IAP] Revert removing ads.");
    }
}

/// <summary>Whether the player has bought the removal of ads.</summary>
[SaveComponent("Ads")]
public sealed class AdDisableSaveData : ISaveComponent
{
    public bool ShouldDisable { get; set; }
}
