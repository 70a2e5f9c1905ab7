using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Corvane.Engine;

/// <summary>
/// An SVG picture, or a part of one. A picture that stretches names its fixed borders on its root element:
/// data-slice="left top right bottom". A picture of a few flat shapes says so with data-flat="true". One that shows only
/// within the ellipse its box holds says data-round="HOLE", where HOLE is the width of the empty ellipse at its middle,
/// as a share of the box's, or 0. One whose shapes are all filled with one white fade about its middle says
/// data-fade="true", so that it is drawn turned from its shapes. One that paints every pixel of its box, as a background
/// does, says data-opaque="true", so that what lies behind it where it fills the screen is not drawn.
/// </summary>
public sealed class Sprite
{
    /// <summary>Picture units for each world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    // Pictures never change, so all runs of a process share them.
    private static readonly ConcurrentDictionary<string, Sprite> Files = new();

    private readonly Lazy<SKPicture> picture;
    private readonly Lazy<FadedShapes>? fade;

    private Sprite(string path, Lazy<SKPicture> picture, SKRect source, Insets border, bool isFlat = false, float? roundHole = null,
        Lazy<FadedShapes>? fade = null, bool isOpaque = false) =>
        (Path, this.picture, Source, Border, IsFlat, RoundHole, this.fade, IsOpaque) =
        (path, picture, source, border, isFlat, roundHole, fade, isOpaque);

    public string Path { get; }

    public Vector2 Size => new(Source.Width, Source.Height);

    /// <summary>The parts that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; }

    /// <summary>Whether it is a few flat shapes, which are cheaper to fill turned than its bitmap is to turn.</summary>
    public bool IsFlat { get; }

    /// <summary>For a round picture, the width of the empty middle as a share of the box's; none for any other.</summary>
    public float? RoundHole { get; }

    /// <summary>Whether it paints every pixel of its box.</summary>
    public bool IsOpaque { get; }

    internal SKRect Source { get; }

    internal SKPicture Picture => picture.Value;

    /// <summary>The shapes and their fade, for a picture that says it is made of them.</summary>
    internal FadedShapes? Fade => fade?.Value;

    public static implicit operator Sprite(string path) => Load(path);

    public static Sprite Load(string path) => Files.GetOrAdd(Resources.FileOf(path, ".svg"), ReadHeader, path);

    /// <summary>Parses the pictures of these folders on a spare core, in this order, so that their first drawing is quick.</summary>
    public static void Preload(params string[] folders) => Task.Run(() =>
    {
        // A picture that fails here fails again, and is reported, when it is first drawn.
        foreach (var path in folders.SelectMany(folder => Resources.PathsIn(folder, ".svg")))
            _ = Load(path).Picture;
    });

    /// <summary>A part of this sprite, measured in its units from the bottom left.</summary>
    public Sprite Crop(Rect area) =>
        new(Path, picture, SKRect.Create(Source.Left + area.X, Source.Bottom - area.Top, area.Width, area.Height), default);

    public override string ToString() => Path;

    internal static Sprite Of(SKPicture picture, SKRect area) => new("(drawn)", new(picture), area, default);

    private static Sprite ReadHeader(string file, string path)
    {
        if (!File.Exists(file))
            throw new ResourceException(path, "is missing.");
        try
        {
            using var reader = XmlReader.Create(file);
            reader.MoveToContent();
            var box = Numbers(reader.GetAttribute("viewBox") ?? "");
            var slice = Numbers(reader.GetAttribute("data-slice") ?? "0 0 0 0");
            var border = new Insets(slice[0], slice[1], slice[2], slice[3]);
            var isFlat = reader.GetAttribute("data-flat") == "true";
            float? hole = reader.GetAttribute("data-round") is { } round ? Share(round) : null;
            var area = SKRect.Create(box[2], box[3]);
            var fade = reader.GetAttribute("data-fade") == "true" ? new Lazy<FadedShapes>(() => ReadFade(file, path, area)) : null;
            var isOpaque = reader.GetAttribute("data-opaque") == "true";
            return new Sprite(path, new(() => Parse(file, path)), area, border, isFlat, hole, fade, isOpaque);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ResourceException(path, $"is malformed: {exception.Message}", exception);
        }
    }

    private static SKPicture Parse(string file, string path)
    {
        try
        {
            return new SKSvg().Load(file) ?? throw new ResourceException(path, "is no picture.");
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ResourceException(path, $"is malformed: {exception.Message}", exception);
        }
    }

    private static FadedShapes ReadFade(string file, string path, SKRect area)
    {
        try
        {
            return FadedShapes.Read(file, area);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ResourceException(path, $"is malformed: {exception.Message}", exception);
        }
    }

    private static float Share(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var share) && share is >= 0 and <= 1
            ? share
            : throw new FormatException($"\"{text}\" is not a share from 0 to 1.");

    private static float[] Numbers(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } parts
        ? [.. parts.Select(part => float.Parse(part, CultureInfo.InvariantCulture))]
        : throw new FormatException($"\"{text}\" is not four numbers.");
}
