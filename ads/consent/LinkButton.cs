namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Makes the button that it sits on open a web page.</summary>
public sealed class LinkButton : Component
{
    public required string Link { get; init; }

    [Inject] private IUrlOpener UrlOpener { get; set; } = null!;

    protected override void OnStart() => Find<Button>()?.Clicked += () => UrlOpener.Open(Link);
}
