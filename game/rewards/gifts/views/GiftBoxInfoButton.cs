namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>Opens the explanation of the gift boxes, and wears a mark until that has been seen.</summary>
public sealed class GiftBoxInfoButton : Component
{
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    public required SceneObject InfoIcon { get; init; }
    public required Button Button { get; init; }

    protected override void OnStart()
    {
        var isShown = new StoredSettingValue<bool>("GiftBoxInfoWindowShown", shown => InfoIcon.SetActive(!shown), false);
        Button.Clicked += () =>
        {
            UiBuilder.OpenOnce<GiftBoxesInfoWindow>();
            isShown.Value = true;
        };
    }
}
