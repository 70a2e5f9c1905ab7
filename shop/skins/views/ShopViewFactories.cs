namespace _ROOT.Scripts.Game.Zorvat.Shop;

/// <summary>Builds the pages of a group.</summary>
public sealed class ShopGroupFactory(ShopTemplateSettings templates)
{
    public GroupView Create(ShopGroupConfig config, SceneObject parent) =>
        templates.Group.Instantiate<GroupView>(parent).Tuned(view => view.Init(config));
}

/// <summary>Builds tabs.</summary>
public sealed class ShopTabFactory(ShopTemplateSettings templates)
{
    public GroupTab Create(SceneObject parent) => templates.Tab.Instantiate<GroupTab>(parent);

    public SceneObject CreateDummy(SceneObject parent) => templates.DummyTab.Instantiate(parent);
}

/// <summary>Builds cards.</summary>
public sealed class ShopItemFactory(ShopTemplateSettings templates, IShop shop)
{
    public ShopItemView Create(GroupView group, string itemId, SceneObject parent) =>
        templates.GetItem(group.ShopGroup).Instantiate<ShopItemView>(parent)
            .Tuned(card => card.Init(group, shop.GetItem<IShopItem>(itemId)!));

    /// <summary>A card without an item, for a free slot.</summary>
    public SceneObject CreateDummy(SceneObject parent) => templates.DummyItem.Instantiate(parent);
}

/// <summary>Builds the preview of an item among the interface.</summary>
public sealed class PreviewModelFactory
{
    public PreviewModel Create(Template template, SceneObject parent)
    {
        var model = template.Instantiate<PreviewModel>(parent);
        foreach (var node in model.Object.SelfAndDescendants()) node.Layer = "UI";
        return model;
    }
}
