/*
 * Draws one fruit as a string of SVG elements on a 100 by 100 canvas, picked by the suit's id.
 * Draw joins pieces made by the Ink helpers, and the order of joining is the order of painting, so
 * later pieces cover earlier ones. Round and Lit return references to gradients by name, which
 * Ink.Document defines when it wraps the finished art.
 */
using static Zorvat.Tools.Ink;

namespace Zorvat.Tools;

/// <summary>A fruit for each colour id.</summary>
internal static class FruitBalls
{
    private const string Green = "#3FB54A";

    private static readonly string Leaf = Line("M50 24Q49 13 45 7", "#7A4A26", 5) + Shape("M51 18Q56 0 78 5Q72 23 51 18Z", Lit(Green));

    /// <summary>
    /// Ids 0 to 10 have arms of their own, and any other id, such as 11, takes the last one. In arm
    /// 4 the Repeat sets circles at x 24, 50 and 76.
    /// </summary>
    public static string Draw(Suit suit)
    {
        var skin = Round(suit.Color);
        return suit.Id switch
        {
            0 => Shape("M50 97C22 88 6 56 11 36Q18 14 50 18Q82 14 89 36C94 56 78 88 50 97Z", skin)
                + Mirrored(Line("M24 44v3M41 45v3M32 61v3M50 61v3M41 77v3", "#FFE9A0", 4)
                    + Shape("M51 10L28 7L34 17L17 27L39 26L51 38Z", Green)),
            1 => Berry(33, 36) + Berry(70, 44) + Berry(44, 69) + Shape("M52 20Q58 0 82 5Q74 22 52 20Z", Lit(Green)),
            2 => Shape("M72 8L83 10Q104 56 68 84Q34 104 5 74L6 66Q40 72 58 54T72 8Z", skin)
                + Line("M12 73Q78 94 79 24", "#E0A312", 2.5) + Line("M73 8L82 9M5 67V73", "#7A4A26", 6),
            3 => Circle(50, 52, 45, skin)
                + Mirrored(Line("M46 11Q2 50 44 93M49 12Q30 52 49 94", "#14692F", 5)) + Line("M50 10q0-7 9-6", "#7A4A26", 4),
            4 => Leaf + Repeat(3, i => Circle(24 + i * 26, 36, 16, skin)) + Circle(50, 81, 16, skin)
                + Mirrored(Circle(35, 59, 17, skin)),
            5 => Circle(50, 50, 46, skin) + Circle(50, 50, 40, "#FFF0CF") + Around(8, Shape("M50 45L38 16Q50 10 62 16Z", Lit(suit.Color))),
            6 => Shape("M50 24C10 4-6 52 20 84Q34 102 50 92Q66 102 80 84C106 52 90 4 50 24Z", skin) + Leaf + Shine,
            7 => Shape("M50 22C4 0-16 76 50 97C116 76 96 0 50 22Z", skin) + Line("M50 24Q70 56 52 92", "#E0529F", 3) + Leaf + Shine,
            8 => Shape("M50 16C70 16 66 38 78 52C98 80 74 97 50 97S2 80 22 52C34 38 30 16 50 16Z", skin) + Leaf
                + Line("M62 76h.1M70 68h.1M71 80h.1", "#7FAE22", 3.5),
            9 => Circle(50, 51, 46, skin) + Around(9, Line("M44 12q6-1 11 2", suit.Deep, 2.5))
                + Circle(40, 40, 6, "#47240F") + Circle(60, 40, 6, "#47240F") + Circle(50, 57, 6, "#47240F"),
            10 => Around(8, Shape("M38 12L52 1L62 12Z", "#8BD44A")) + Circle(50, 50, 43, "#F0428F") + Circle(50, 50, 37, Lit(suit.Color))
                + Around(7, Oval(50, 23, 1.8, 3, Black) + Oval(55, 37, 1.6, 2.6, Black)),
            _ => Shape("M50 12C58 34 92 36 92 64C92 108 8 108 8 64C8 36 42 34 50 12Z", skin)
                + Mirrored(Line("M45 34Q18 62 36 88", "#5FD0C5", 2.5)) + Line("M50 34V90", "#5FD0C5", 2.5) + Leaf,
        };

        // The mark is the emblem of suit 2, set a little above and right of the middle: Berry(33,
        // 36) stamps it at 36, 30.
        string Berry(int x, int y) => Circle(x, y, 27, Round(suit.Color)) + Suit.All[2].Stamp(x + 3, y - 6, 0.34, suit.Deep);
    }

    /// <summary>
    /// Joined after the skin, since it would be hidden beneath it.
    /// </summary>
    private static string Shine => Fade(0.6, Line("M19 48Q20 35 31 31", White, 5));
}
