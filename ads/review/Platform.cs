namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Opens the application's page in the store.</summary>
public interface IStoreOpener
{
    void OpenStore();
}

/// <summary>Asks the player for a store review, which is prepared ahead of time.</summary>
public interface IReviewOpener
{
    void RequestReview();

    void PreloadReview();
}

/// <summary>A platform with no review of its own, where the store page stands in for it.</summary>
public abstract class Platform(IUrlOpener urlOpener) : IStoreOpener, IReviewOpener
{
    public virtual string StoreUrl => LinkSettings.Shipped.StoreUrl;

    public virtual void OpenStore() => urlOpener.Open(StoreUrl);

    public virtual void RequestReview() => OpenStore();

    public virtual void PreloadReview() { }
}

/// <summary>The editor has only the store page.</summary>
public sealed class EditorPlatform(IUrlOpener urlOpener) : Platform(urlOpener);
