using static Zorvat.Tools.Ink;

namespace Zorvat.Tools;

/// <summary>A colour id's hue and its emblem, a path about 48 units wide around the origin.</summary>
/// <param name="DarkMark">The colour of markings on a hue too pale for white ones.</param>
internal sealed record Suit(int Id, string Color, string Emblem, string? DarkMark = null)
{
    public static readonly IReadOnlyList<Suit> All =
    [
        new(0, "#F0384A", "M0 21C-32 1-25-21-11-21Q-3-21 0-12Q3-21 11-21C25-21 32 1 0 21Z"),
        new(1, "#2F7BFF", "M0-24C8-12 17-4 17 7A17 17 0 0 1-17 7C-17-4-8-12 0-24Z"),
        new(2, "#FFD52E", "M0-23L7-8L23-6L11 5L14 21L0 13L-14 21L-11 5L-23-6L-7-8Z", DarkMark: "#D97800"),
        new(3, "#2DB84D", "M-8-5A11 11 0 1 1 8-5A11 11 0 1 1 3 10L7 23H-7L-3 10A11 11 0 1 1-8-5Z"),
        new(4, "#9347E8", "M2-22A22 22 0 1 0 22 7A18 18 0 0 1 2-22Z"),
        new(5, "#FF8A1F", "M0-21L22 17H-22Z"),
        new(6, "#35DDEB", "M-11-17H11L22-4L0 21L-22-4Z", DarkMark: "#087FAD"),
        new(7, "#FF7EC8", "M-7-10A9 9 0 1 1 7-10A9 9 0 1 1 12 4A9 9 0 1 1 0 12A9 9 0 1 1-12 4A9 9 0 1 1-7-10ZM0-6A6 6 0 1 0 .1-6Z"),
        new(8, "#B4EC3C", "M7-24L-16 4H-2L-7 24L16-5H2Z", DarkMark: "#4A9412"),
        new(9, "#9A5B34", "M-6-20H6V-6H20V6H6V20H-6V6H-20V-6H-6Z"),
        new(10, "#F1F0EA", "M-18 17L-22-13L-10-2L0-19L10-2L22-13L18 17Z", DarkMark: "#7480B5"),
        new(11, "#0B8A8F", "M0-21A21 21 0 1 1-.1-21ZM0-12A12 12 0 1 0 .1-12Z"),
    ];

    public bool IsPale => DarkMark is not null;

    public string Light => Lighter(Color, 0.5);

    public string Deep => Darker(Color, 0.32);

    /// <summary>A colour that stands out on this one.</summary>
    public string Contrast => DarkMark ?? Lighter(Color, 0.92);

    public string Stamp(double x, double y, double scale, string fill) => Place(x, y, scale, Shape(Emblem, fill) + Line(Emblem, fill, 3));
}
