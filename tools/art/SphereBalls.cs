/*
 * Draws a suit as a planet or a sports ball, on a 100 by 100 canvas. Both methods choose markings
 * by id and hand them to Sphere, which paints the round body, clips the markings to it and shades
 * it. What must reach past the edge, such as rays, rings or a moon, is added outside Sphere, where
 * the clip cannot cut it off.
 */
using static Zorvat.Tools.Ink;

namespace Zorvat.Tools;

/// <summary>The planets and the sports balls: a sphere with its own markings for each colour id.</summary>
internal static class SphereBalls
{
    public static string Planet(Suit suit)
    {
        var markings = suit.Id switch
        {
            1 => Shape("M10 26Q34 8 46 22T32 44T44 66T28 82Q24 58 4 52ZM62 40Q78 22 98 40V66Q74 88 70 66T62 40Z", "#5FD36B"),
            2 => Mirrored(Circle(37, 46, 4.5, Black)) + Line("M38 60Q50 71 62 60", Black, 3.5),
            3 or 7 => Line("M50 50q10-10 15 2T48 70T28 44T62 22T86 66", suit.Light, 7),
            0 or 8 or 10 => Crater(32, 36, 11) + Crater(66, 60, 14) + Crater(36, 74, 7) + Crater(66, 24, 6),
            11 => Line("M4 40L30 46L42 28L66 36L80 16M30 46L38 70L64 66L66 36M64 66L86 84M38 70L26 90", "#7DF5DC", 3.5),
            _ => Repeat(3, i => Line($"M0 {24 + i * 24}Q50 {38 + i * 24} 100 {20 + i * 24}", i == 1 ? suit.Deep : suit.Light, 8)),
        };
        // Sphere uses Within, whose clip id is fixed, so the markings must not clip anything
        // themselves.
        var globe = Sphere(suit, markings);
        // A globe with rays or a ring is shrunk to make room but stays centred: 9 + 0.82 * 50 is
        // 50. The ring is split in two, with the upper half painted before the globe and the lower
        // half after it, so it seems to pass around. Ids 4 and 6 tilt by -35 degrees, 7 and 9 by
        // 35.
        return suit.Id switch
        {
            2 => Around(12, Shape("M39 16L50 1L61 16Z", "#FFA51F")) + Place(10, 10, 0.8, globe),
            4 or 6 or 7 or 9 => Turn(suit.Id % 2 == 0 ? -35 : 35, Line("M-2 50A52 15 0 0 1 102 50", "#D9BE86", 6)
                + Place(9, 9, 0.82, globe) + Line("M-2 50A52 15 0 0 0 102 50", "#FFEBB8", 6)),
            8 => globe + Circle(86, 15, 11, Round("#F1F0EA")),
            _ => globe,
        };

        // The light circle lies 2 units lower, so a thin bright rim shows under the dark one.
        string Crater(int x, int y, int radius) => Circle(x, y + 2, radius, suit.Light) + Circle(x, y, radius, Darker(suit.Color, 0.25));
    }

    /// <summary>
    /// Id 9 is a long ball and bypasses Sphere. The gloss at the end belongs to the second branch,
    /// so id 9 gets none. In arm 2, the dashes of 0.1 under round caps become a row of dots.
    /// </summary>
    public static string Sport(Suit suit) => suit.Id == 9
        ? Turn(-45, Shape("M-6 50C16 4 84 4 106 50C84 96 16 96-6 50Z", Round(suit.Color))
            + Mirrored(Line("M17 30V70", White, 5)) + Line("M33 50H67M38 43V57M50 43V57M62 43V57", White, 3.5))
        : Sphere(suit, suit.Id switch
        {
            0 => Turn(25, Line("M50 0V100", White, 2) + Mirrored(Line("M41 0V100", White, 3, "3 7"))),
            1 => Around(3, Shape("M50 50Q34 26 54 0H78Q52 26 66 48Z", "#FFD52E") + Line("M50 50Q34 26 54 0", White, 2)),
            2 => Mirrored(Line("M18 10Q52 50 18 90", "#E23B3B", 2) + Line("M18 10Q52 50 18 90", "#E23B3B", 7, "0.1 11")),
            3 => Circle(50, 50, 22, White) + Line("M56 38Q40 38 41 55A9 9 0 1 0 42 51", Black, 4.5),
            4 => Circle(46, 32, 7, Black) + Circle(66, 38, 7, Black) + Circle(50, 60, 8.5, Black),
            5 => Turn(20, Line("M50 0V100M0 50H100", "#54260C", 3.5) + Mirrored(Line("M14 12Q48 50 14 88", "#54260C", 3.5))),
            6 => Around(3, Shape("M50 50Q36 20 56-4L96 16Q60 20 50 50Z", White)) + Circle(50, 50, 9, "#FFD52E"),
            7 => Around(12, Circle(50, 14, 4, "#DB559F")) + Around(6, Circle(50, 32, 4.5, "#DB559F")) + Circle(50, 50, 4.5, "#DB559F"),
            8 => Turn(30, Mirrored(Line("M12 14C48 26 48 74 12 86", White, 5))),
            10 => Shape("M50 33L66 45L60 64H40L34 45Z", Black) + Around(5, Line("M50 34V16", Black, 2) + Shape("M50 18L32 4H68Z", Black)),
            _ => Box(0, 28, 100, 44, 0, White) + Box(0, 35, 100, 30, 0, suit.Color) + Suit.All[2].Stamp(50, 50, 0.55, White),
        }) + Fade(0.6, PatternedBalls.Gloss);

    /// <summary>
    /// The shade is a crescent at the lower right that runs past the globe into the corner, so it
    /// needs the clip. It follows the markings in order to darken them too.
    /// </summary>
    private static string Sphere(Suit suit, string markings) => Circle(50, 50, 46, Round(suit.Color))
        + Within(Circle(50, 50, 46, White), markings + Fade(0.2, Shape("M80 8A54 54 0 0 1 6 78V100H100V8Z", Black)));
}
