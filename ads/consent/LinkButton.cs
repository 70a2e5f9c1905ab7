namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Makes the button that it sits on open a web page.</summary>
public sealed class LinkButton : Component
{
    private Button? button;

    public required string Link { get; init; }

    [Inject] private IUrlOpener UrlOpener { get; set; } = null!;

    protected override void OnStart()
    {
        button = Find<Button>();
        button?.Clicked += Open;
    }

    protected override void OnDestroy() => button?.Clicked -= Open;

    private void Open() => UrlOpener.Open(Link);
}
