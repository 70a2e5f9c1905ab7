namespace Corvane.Engine;

/// <summary>
/// The bare pieces that templates are built from: groups, layouts, pictures and texts. Its extensions add the themed
/// surfaces and controls, and the framework adds windows and localised texts.
/// </summary>
public sealed class UiKit
{
    /// <summary>A canvas that covers the screen.</summary>
    public Canvas Canvas(int order, params IEnumerable<INode?> children) =>
        new RectFrame("Canvas") { SizeDelta = Screen.Size, AnchoredPosition = Screen.Size / 2 }.With(children)
            .As(new Canvas { Order = order });

    /// <summary>A canvas that lies in the world, where 100 of its units are one world unit. Place it with <c>Placed</c>.</summary>
    public Canvas WorldCanvas(int renderQueue, params IEnumerable<INode?> children) =>
        new RectFrame("World canvas") { LocalRotation = new(90, 0, 0), LocalScale = new(1 / Engine.Sprite.UnitsPerWorldUnit) }
            .With(children).As(new Canvas { Order = renderQueue, IsInWorld = true });

    /// <summary>An object of the world.</summary>
    public SceneObject Object(string name, params IEnumerable<INode?> children) => new SceneObject(name).With(children);

    /// <summary>A sprite of the world.</summary>
    public SpriteRenderer Sprite(Sprite? sprite, int renderQueue = 0) =>
        new SceneObject("Sprite").As(new SpriteRenderer { Sprite = sprite, RenderQueue = renderQueue });

    /// <summary>A camera above the world's origin that sees <paramref name="halfHeight"/> units up and down.</summary>
    public Camera Camera(float halfHeight) => new SceneObject("Camera").Placed(0, 50, 0).As(new Camera { OrthographicSize = halfHeight });

    /// <summary>An invisible rectangle of a given size.</summary>
    public RectFrame Box(float width, float height, params IEnumerable<INode?> children) =>
        new RectFrame().Sized(width, height).With(children);

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public RectFrame Layer(params IEnumerable<INode?> children) => new RectFrame().Filling().With(children);

    public RectFrame Space(float size) => Box(size, size);

    /// <summary>As large as its content, like the other layouts.</summary>
    public RowLayout Row(float spacing, params IEnumerable<INode?> children) => Fitting(new RowLayout(), spacing, children);

    public ColumnLayout Column(float spacing, params IEnumerable<INode?> children) => Fitting(new ColumnLayout(), spacing, children);

    public GridLayout Grid(int columns, Vector2 cellSize, float spacing, params IEnumerable<INode?> children) =>
        Fitting(new GridLayout { Columns = columns, CellSize = cellSize }, spacing, children);

    /// <summary>A sprite stretched, or sliced, to a size.</summary>
    public Image Image(Sprite? sprite, float width, float height) => Box(width, height).Named("Image").As(new Image { Sprite = sprite });

    /// <summary>A sprite in its own proportions; without one, a square for a sprite that comes later.</summary>
    public Image Picture(Sprite? sprite, float height) =>
        Image(sprite, sprite is null ? height : PictureSize(sprite, height).X, height).Tuned(image => image.KeepsAspect = true);

    /// <summary>The size of a <see cref="Picture"/>.</summary>
    public static Vector2 PictureSize(Sprite sprite, float height) => new(height * sprite.Size.X / sprite.Size.Y, height);

    /// <summary>A full-colour picture of "Art/Icons".</summary>
    public Image Icon(string name, float size) => Picture("Art/Icons/" + name, size);

    /// <summary>A white symbol of "Art/Glyphs".</summary>
    public Image Glyph(string name, float size) => Picture("Art/Glyphs/" + name, size);

    /// <summary>A plain colour that covers its parent.</summary>
    public Image Fill(Color color, float cornerRadius = 0) => Layer().As(new Image { Color = color, CornerRadius = cornerRadius });

    /// <summary>A text that is not translated, such as a number. It shrinks to fit; with no width, its width follows the text.</summary>
    public Text Text(string value, TextStyle style, float width = 0, int lines = 1) =>
        Box(width, MathF.Ceiling(style.Size * TextBlock.LineHeight * lines)).Named("Text")
            .As(new Text { Font = style.Font, FontSize = style.Size, Color = style.Color, Outline = style.Outline, Wraps = lines > 1 })
            .Tuned(text => (text.Value, text.Fit) = (value, width > 0 ? TextFit.None : TextFit.Width));

    private static T Fitting<T>(T layout, float spacing, IEnumerable<INode?> children) where T : Layout
    {
        (layout.Spacing, layout.FitsWidth, layout.FitsHeight) = (new Vector2(spacing), true, true);
        new RectFrame(typeof(T).Name).With(children).As(layout).Arrange();
        return layout;
    }
}
