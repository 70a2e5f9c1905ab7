namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>What the rate-us flow remembers of the player.</summary>
[SaveComponent("RateUs")]
public sealed class RateSaveData : ISaveComponent
{
    public bool Rated { get; set; }
    public bool CanAsk { get; set; } = true;
    public int ShowCounter { get; set; }
    public int LastShowSession { get; set; }
}
