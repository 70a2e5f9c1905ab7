/*
 * Reads the current level's configuration by reflection on start, makes one text element for each
 * public property, and then enlarges the panel by their heights.
 */
using Newtonsoft.Json;

namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lists the properties of the current level's configuration.</summary>
public sealed class LevelConfigDebug : Component
{
    private List<LevelConfigElement> elements = [];

    public required Template LevelConfigElementTemplate { get; init; }
    public required RectFrame PanelRect { get; init; }

    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;

    /// <summary>
    /// Adds to the present size, so it is meant for one call per list: three elements of 40 add 120
    /// each time it runs.
    /// </summary>
    public void ResizeView() => PanelRect.SizeDelta += new Vector2(0, elements.Sum(element => element.CalculatedHeight));

    protected override void OnStart()
    {
        var config = LevelProvider.CurrentLevel.Config;
        // The collection expression runs the query to its end here, so every element has its
        // height before ResizeView sums them.
        elements =
        [
            .. config.GetType().GetProperties().Select(property => LevelConfigElementTemplate.Instantiate<LevelConfigElement>(Object)
                .Tuned(element => element.Setup(
                    $"{property.Name}: <b>{JsonConvert.SerializeObject(property.GetValue(config), Formatting.Indented)}</b>"))),
        ];
        ResizeView();
    }
}
