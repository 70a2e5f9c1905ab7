/*
 * Shows three debug settings of the purchases save in a text field and two toggles, and writes
 * edits back. On waking it fills the controls from the save and then subscribes to their events.
 * An edit runs the matching update method, which changes the shared save model in place and hands
 * the new value to Store, where it is logged and saved.
 */
namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>Edits the store's debug settings.</summary>
public sealed class IapsDebugPanel : Component
{
    [Inject] private InAppPurchasesSaver Saver { get; set; } = null!;

    public required TextField NoAdsIdField { get; init; }
    public required Toggle FullCheckToggle { get; init; }
    public required Toggle ShowAlwaysToggle { get; init; }

    private PurchasesSaveModel Data => Saver.SaveData;

    /// <summary>
    /// The assignment is itself an argument, so the model already holds the new value when Store
    /// calls Save.
    /// </summary>
    public void UpdateNoAdsId() => Store(nameof(Data.DebugNoAdsId), Data.DebugNoAdsId = NoAdsIdField.Value);

    public void ToggleSimpleCheck(bool isChecked) => Store(nameof(Data.UseFullCheckDebug), Data.UseFullCheckDebug = FullCheckToggle.IsOn);

    public void ToggleAlwaysCheck(bool isChecked) =>
        Store(nameof(Data.ShowIapsAnywayDebug), Data.ShowIapsAnywayDebug = ShowAlwaysToggle.IsOn);

    protected override void OnWake()
    {
        NoAdsIdField.Value = Data.DebugNoAdsId ?? "";
        FullCheckToggle.SetSilently(Data.UseFullCheckDebug);
        ShowAlwaysToggle.SetSilently(Data.ShowIapsAnywayDebug);
        Log.Info($"[IAP] Debug settings: '{Data.DebugNoAdsId}', {Data.UseFullCheckDebug}, {Data.ShowIapsAnywayDebug}");

        // Subscribing after the controls are filled keeps the filling itself from starting a save.
        NoAdsIdField.EditEnded += _ => UpdateNoAdsId();
        FullCheckToggle.Changed += ToggleSimpleCheck;
        ShowAlwaysToggle.Changed += ToggleAlwaysCheck;
    }

    private void Store(string name, object value)
    {
        Log.Info($"[IAP] {name} = {value}");
        Saver.Save();
    }
}
