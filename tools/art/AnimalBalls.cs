/*
 * Builds each face as a string of SVG pieces, chosen by the suit's id and coloured from the suit.
 * Later pieces paint over earlier ones, so the order of the concatenation is the order of depth:
 * ears placed before the head are tucked behind it, and eyes and mouth come after it. The static
 * strings are features that several faces share.
 */
using static Zorvat.Tools.Ink;

namespace Zorvat.Tools;

/// <summary>An animal's face for each colour id.</summary>
internal static class AnimalBalls
{
    private const string Cream = "#FFF3DD";
    private const string Amber = "#FF9D1F";

    /// <summary>
    /// The eyes are mirrored about x 50, from 33 to 67, but the white glints are not: at 31 and 65
    /// both sit 2 units left of their eye, as if lit from one side.
    /// </summary>
    private static readonly string Eyes = Mirrored(Circle(33, 51, 6, Black)) + Circle(31, 49, 2, White) + Circle(65, 49, 2, White);
    /// <summary>
    /// Only the left half of the mouth is written out; its mirror image completes it.
    /// </summary>
    private static readonly string Nose = Oval(50, 64, 6, 4.5, Black) + Mirrored(Line("M50 66Q49 76 41 73", Black, 2.5));
    private static readonly string Beak = Shape("M39 62Q50 52 61 62L50 75Z", Lit(Amber));
    private static readonly string Smile = Line("M32 68Q50 84 68 68", Black, 3.5);

    public static string Draw(Suit suit)
    {
        var fur = suit.Color;
        // The head spans x 5 to 95 and y 18 to 96. Pieces drawn before it should reach below its
        // upper edge, as the stalk of id 2 does by starting at y 22, or a gap would show.
        var head = Oval(50, 57, 45, 39, Round(fur));
        var pointedEars = Mirrored(Shape("M9 46Q4 16 12 4Q32 8 44 24Z", fur) + Shape("M16 34L16 14L33 25Z", Cream));
        string RoundEars(string outer, string inner) => Mirrored(Circle(21, 22, 17, outer) + Circle(21, 22, 9, inner));
        // Ids 0 to 10 have their own arms, and 11 or any other id takes the last. Id 6 draws a
        // narrower head of its own instead of the shared one. For id 8, i runs from 0 to 2, which
        // puts spikes at x 22, 40 and 58, the middle one 26 high and the others 19.
        return suit.Id switch
        {
            0 => Mirrored(Line("M40 24Q36 8 26 8", "#4A3558", 4) + Circle(25, 8, 5, "#4A3558")) + head
                + Mirrored(Circle(30, 32, 6, Black) + Circle(15, 66, 6, Black)) + Circle(50, 30, 7, Black) + Eyes + Smile,
            1 => head + Mirrored(Oval(35, 58, 21, 26, White)) + Oval(50, 76, 28, 17, White) + Eyes + Beak,
            2 => Line("M50 22V6M48 22L38 10M52 22L62 10", fur, 7) + head + Eyes + Beak + Mirrored(Oval(20, 66, 7, 5, "#FF9F7A")),
            3 => head + Mirrored(Circle(27, 25, 19, Round(fur)) + Circle(27, 25, 12, White) + Circle(29, 26, 6.5, Black)
                + Circle(45, 52, 2, Black)) + Line("M22 62Q50 90 78 62", Black, 3.5),
            4 => Mirrored(Shape("M10 46L8 6L44 22Z", fur)) + head + Mirrored(Circle(32, 51, 17, Cream)) + Eyes + Beak,
            5 => pointedEars + head + Mirrored(Shape("M6 58Q36 52 51 70V96Q10 92 6 58Z", Cream)) + Eyes + Nose,
            6 => Mirrored(Oval(18, 44, 17, 28, suit.Deep) + Oval(18, 44, 10, 19, "#FFC2DC")) + Oval(50, 48, 33, 36, Round(fur))
                + Line("M50 62V80Q52 94 67 87", Darker(fur, 0.15), 15) + Eyes,
            7 => pointedEars + head + Eyes + Oval(50, 70, 18, 13, "#E8559F") + Mirrored(Oval(43, 70, 3, 5, "#8A2358")),
            8 => Repeat(3, i => Shape($"M{22 + i * 18} 28l10-{(i == 1 ? 26 : 19)}l10 {(i == 1 ? 26 : 19)}Z", Amber)) + head + Eyes
                + Mirrored(Shape("M36 72L44 75L39 84Z", White) + Circle(45, 62, 2, Black)) + Smile,
            9 => RoundEars(fur, "#E5B184") + head + Oval(50, 70, 19, 15, "#F3CFA5") + Eyes + Nose,
            10 => RoundEars("#6B6588", "#37324B") + head
                + Mirrored(Oval(31, 53, 13, 15, "#37324B") + Circle(33, 51, 8, White)) + Eyes + Nose,
            _ => pointedEars + head + Mirrored(Circle(33, 51, 10, "#E5F57A") + Line("M26 67L7 64M27 73L11 78", Cream, 2.2)) + Eyes + Nose
                + Line("M50 22V34M40 24V31M60 24V31", suit.Deep, 4),
        };
    }
}
