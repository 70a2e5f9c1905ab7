namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Whether the rate-us window has shown in this run.</summary>
public interface ISessionShowingProvider
{
    void SetShown();

    bool WasShown();
}

/// <inheritdoc/>
public sealed class SessionShowingProvider : ISessionShowingProvider
{
    private bool wasShown;

    public void SetShown() => wasShown = true;

    public bool WasShown() => wasShown;
}
