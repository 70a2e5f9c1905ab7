namespace Corvane.Engine;

/// <summary>The world renderers and canvases of all scenes, from the back to the front.</summary>
internal sealed class DrawOrder
{
    private readonly List<Entry> entries = [];

    // The count of rearrangements that the entries were collected at.
    private int collected = -1;
    private Runtime? collectedIn;

    private enum Band
    {
        BehindWorld,
        World,
        Screen,
        System,
    }

    public int Count => entries.Count;

    public Component this[int index] => entries[index].Item;

    public int IndexOf(Component item)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Item == item)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Finds the order again when trees, what runs in them or their orders changed since the last time; else only the
    /// heights of world things are read again, since walking every object of a large screen in each frame costs more
    /// than all that is drawn on it at rest.
    /// </summary>
    public void Collect()
    {
        var runtime = Runtime.Current;
        if (runtime.Arrangement == collected && runtime == collectedIn)
        {
            if (RefreshHeights())
                entries.Sort(Compare);
            return;
        }

        entries.Clear();
        var scenes = Scenes.Instance;
        for (var i = 0; i < scenes.Count; i++)
            Collect(scenes[i].Root);
        entries.Sort(Compare);
        (collected, collectedIn) = (runtime.Arrangement, runtime);
    }

    private static int Compare(Entry a, Entry b) => a.Key.CompareTo(b.Key);

    private static float HeightOf(Component item) => MathF.Round(item.Object.Position.Y, 4);

    /// <returns>Whether one changed, so that the order may have.</returns>
    private bool RefreshHeights()
    {
        var isChanged = false;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Key.Band != (int)Band.World || HeightOf(entry.Item) is var height && height == entry.Key.Height)
                continue;
            entries[i] = entry with { Key = entry.Key with { Height = height } };
            isChanged = true;
        }

        return isChanged;
    }

    private void Collect(SceneObject node)
    {
        if (!node.IsLive)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case WorldRenderer { IsRunning: true } renderer:
                    Add(renderer, Band.World, renderer.RenderQueue);
                    break;
                case Canvas { IsRunning: true } canvas:
                    var band = node.Scene!.IsSystem ? Band.System
                        : canvas.IsInWorld ? Band.World
                        : canvas.Order < 0 ? Band.BehindWorld : Band.Screen;
                    Add(canvas, band, canvas.Order);
                    break;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }

    // Rounding keeps float noise from reordering things of equal height.
    private void Add(Component item, Band band, int order) =>
        entries.Add(new Entry(item, ((int)band, order, band == Band.World ? HeightOf(item) : 0, entries.Count)));

    private readonly record struct Entry(Component Item, (int Band, int Order, float Height, int Place) Key);
}
