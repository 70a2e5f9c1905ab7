namespace Corvane.Ui.Faders.Clouds;

/// <summary>Tells the animator of the cloud overlay to cover the screen, or to clear it.</summary>
public sealed class CloudsTransition : Component
{
    /// <summary>The animator's boolean parameter.</summary>
    public string Key { get; init; } = "CloudTransitionFX";

    public void Show() => Get<Animator>().SetBool(Key, true);

    public void Hide() => Get<Animator>().SetBool(Key, false);
}
