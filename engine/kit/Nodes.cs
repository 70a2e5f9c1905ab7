namespace Corvane.Engine;

/// <summary>The verbs of templates. Each returns what it was given, so that they chain.</summary>
public static class Nodes
{
    extension<T>(T node) where T : INode
    {
        private RectFrame OwnFrame => (RectFrame)node.Object;

        /// <summary>Adds children, later ones on top.</summary>
        public T With(params IEnumerable<INode?> children)
        {
            foreach (var child in children)
                child?.Object.SetParent(node.Object, keepWorldPlacement: false);
            return node;
        }

        /// <summary>Adds components to the object.</summary>
        public T Having(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Object.Add(component);
            return node;
        }

        /// <summary>Puts a rectangle's middle at an offset from a point of its parent, outside any layout.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var frame = node.OwnFrame;
            (frame.AnchorMin, frame.AnchorMax, frame.AnchoredPosition, frame.IgnoresLayout) = (anchor, anchor, new Vector2(x, y), true);
            return node;
        }

        /// <summary>Puts a rectangle's middle at an offset from its parent's, outside any layout.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        /// <summary>Like <c>At</c>, but measures to the rectangle's own matching edge or corner, from which it then grows.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            node.OwnFrame.Pivot = anchor;
            return node.At(anchor, x, y);
        }

        /// <summary>Stretches a rectangle over its parent, outside any layout.</summary>
        public T Filling(Insets margin = default)
        {
            var frame = node.OwnFrame;
            (frame.AnchorMin, frame.AnchorMax, frame.SizeDelta, frame.IgnoresLayout) = (Vector2.Zero, Vector2.One, -margin.Total, true);
            frame.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * frame.Pivot;
            return node;
        }

        public T Sized(float width, float height) => node.Tuned(_ => node.OwnFrame.SizeDelta = new Vector2(width, height));

        /// <summary>Sets the local position of an object of the world.</summary>
        public T Placed(float x, float y, float z) => node.Tuned(_ => node.Object.LocalPosition = new Vector3(x, y, z));

        public T Scaled(float scale) => node.Tuned(_ => node.Object.LocalScale = new Vector3(scale));

        /// <summary>Turns a rectangle counter-clockwise.</summary>
        public T Rotated(float degrees) => node.Tuned(_ => node.Object.LocalRotation = new Vector3(0, 0, degrees));

        public T Named(string name) => node.Tuned(_ => node.Object.Name = name);

        public T OnLayer(string layer) => node.Tuned(_ => node.Object.Layer = layer);

        public T Hidden() => node.Tuned(_ => node.Object.SetActive(false));

        public T Tuned(Action<T> tune)
        {
            tune(node);
            return node;
        }

        /// <summary>Names a node in the middle of a tree, to hand it to a component.</summary>
        public T Out(out T variable) => variable = node;
    }

    /// <summary>Adds a component to the object and goes on with that component.</summary>
    public static TComponent As<TComponent>(this INode node, TComponent component) where TComponent : Component =>
        node.Object.Add(component);

    public static T Tinted<T>(this T drawable, Color color) where T : Drawable => drawable.Tuned(_ => drawable.Color = color);

    public static T Catching<T>(this T graphic) where T : Graphic => graphic.Tuned(_ => graphic.CatchesHits = true);

    public static Text Aligned(this Text text, Vector2 alignment) => text.Tuned(_ => text.Alignment = alignment);

    public static T OnClick<T>(this T button, Action? listener) where T : Button => button.Tuned(_ => button.Clicked += listener);
}
