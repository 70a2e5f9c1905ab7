/*
 * Runs the load cycle that the full-screen and inline formats inherit. Load asks the services for
 * an answer, turns the conditions into an error or a house ad, raises Loaded or LoadFailed, and
 * then calls OnLoadEnded, where a format can react. Ad is the state they share: non-null means an
 * ad is loaded, and a format sets it to null once it is used up.
 */
namespace Corvane.Platform;

/// <summary>What all formats of the local network share: one unit that loads a house ad, or fails as the conditions say.</summary>
internal abstract class LocalAds(LocalServices services, HouseAds ads) : IAdCallbacks
{
    private bool isLoading;

    public event Action<LoadedAd>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<LoadedAd>? Clicked;

    public event Action<LoadedAd>? RevenuePaid;

    /// <summary>What an impression earns, in US dollars.</summary>
    public required double Revenue { get; init; }

    protected LocalServices Services => services;

    protected string UnitId { get; private set; } = "";

    protected string Placement { get; set; } = "";

    protected HouseAd? Ad { get; set; }

    public void Load(string unitId)
    {
        UnitId = unitId;
        if (isLoading)
            return;
        isLoading = true;
        services.Answer(conditions =>
        {
            // Cleared before the events, so that a listener may call Load again from inside
            // LoadFailed.
            isLoading = false;
            var error = ErrorUnder(conditions);
            // An ad not yet used up is kept, so loading twice takes one turn of the house ads; an
            // error drops it.
            Ad = error is null ? Ad ?? ads.Next() : null;
            if (Ad is not null)
                Raise(Loaded, InfoOf(Ad));
            else
                Raise(LoadFailed, error!);
            OnLoadEnded();
        });
    }

    public override string ToString() => $"{UnitId}: {(isLoading ? "loading" : Ad?.Id ?? "empty")}";

    /// <summary>A listener that throws must not keep the later callbacks, or the game's resumption, from coming.</summary>
    protected static void Raise<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(argument, handler);
    }

    protected virtual void OnLoadEnded() { }

    protected LoadedAd InfoOf(HouseAd? ad) => new(UnitId, Placement, "house", "house_" + UnitId, ad?.Id ?? "", Revenue);

    protected AdError Error(AdErrorCode code, string message) => new(UnitId, code, message, 0, "");

    protected void RaiseClicked(LoadedAd info) => Raise(Clicked, info);

    protected void RaiseRevenuePaid(LoadedAd info) => Raise(RevenuePaid, info);

    /// <summary>
    /// The first match wins: with AdLoadError set and Offline true, the result is LoadFailed with
    /// the network's code, not NoNetwork.
    /// </summary>
    private AdError? ErrorUnder(ServiceConditions conditions) => conditions switch
    {
        { AdLoadError: { } error } => new(UnitId, AdErrorCode.LoadFailed, "The ad failed to load.", error.Code, error.Message ?? ""),
        { Offline: true } => Error(AdErrorCode.NoNetwork, "The device is offline."),
        { NoAds: true } => Error(AdErrorCode.NoFill, "There is no ad to show."),
        _ => null,
    };
}
