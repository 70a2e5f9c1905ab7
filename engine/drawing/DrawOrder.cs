namespace Corvane.Engine;

/// <summary>The world renderers and canvases of all scenes, from the back to the front.</summary>
internal sealed class DrawOrder
{
    private readonly List<Entry> entries = [];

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

    public void Collect()
    {
        entries.Clear();
        var scenes = Scenes.Instance;
        for (var i = 0; i < scenes.Count; i++)
            Collect(scenes[i].Root);
        entries.Sort(static (a, b) => a.Key.CompareTo(b.Key));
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
        entries.Add(new Entry(item, ((int)band, order, band == Band.World ? MathF.Round(item.Object.Position.Y, 4) : 0, entries.Count)));

    private readonly record struct Entry(Component Item, (int Band, int Order, float Height, int Place) Key);
}
