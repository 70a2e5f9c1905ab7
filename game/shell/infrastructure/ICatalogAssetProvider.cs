namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Loads templates by address, and remembers each load until it is released.</summary>
public interface ICatalogAssetProvider
{
    Task<T?> Load<T>(AssetReference reference) where T : class;

    /// <summary>Gives the template, its prototype or a component on top of that; nothing when the asset is no such thing.</summary>
    Task<T?> Load<T>(string address) where T : class;

    /// <summary>Releases every load, also those under way.</summary>
    void CleanUp();

    void CleanUpCompleted();
}

/// <summary>Names an asset of the catalog.</summary>
public sealed record AssetReference(string AssetId);
