namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Makes the button that it sits on close the rate-us window for good.</summary>
public sealed class DontAskButton : Component
{
    public required Window Window { get; init; }

    [Inject] private IRateUsProvider RateUs { get; set; } = null!;

    public void SetDontAsk()
    {
        RateUs.UpdateAskAbility(false);
        Window.Close();
    }

    protected override void OnStart() => Get<Button>().Clicked += SetDontAsk;
}
