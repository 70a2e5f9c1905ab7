namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>A template and a preview for each item id.</summary>
public class ItemSettings<T> : SettingsAsset
{
    public List<Item<T>> Items { get; init; } = [];

    public bool HasItem(string id) => Items.Exists(item => item.Id == id);

    public Item<T> GetItem(string id) => Items.First(item => item.Id == id);

    public T GetTemplate(string id) => GetItem(id).Template;

    public Template GetPreviewModel(string id) => GetItem(id).PreviewModel;
}

/// <summary>One entry of <see cref="ItemSettings{T}"/>.</summary>
public sealed record Item<T>(string Id, T Template, Template PreviewModel);
