/*
 * Picks a gift's picture by the type set on each template's prototype; the first match wins, and
 * null means no picture.
 */
namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The templates of the gifts' pictures.</summary>
public sealed class GiftViewsVariants : SettingsAsset
{
    public List<Template> GiftViews { get; init; } = [];

    public Template? GiftViewFor(GiftType type) => GiftViews.Find(template => template.Prototype.Get<GiftView>().Type == type);
}
