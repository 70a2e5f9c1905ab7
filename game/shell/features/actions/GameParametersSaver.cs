namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>When the game was first run, and how often the no-ads offer has opened since.</summary>
[SaveComponent("GameParametersSave")]
public sealed class GameParametersSave : ISaveComponent
{
    public string InstallDateTime { get; set; } = "";
    public int NoAdsOfferCount { get; set; }
}

/// <summary>Keeps the facts by which offers are timed.</summary>
public sealed class GameParametersSaver : SaveKeeper<GameParametersSave>
{
    protected override GameParametersSave PrepareInitialSave() => new() { InstallDateTime = SavedDate.Write(Clock.UtcNow) };
}
