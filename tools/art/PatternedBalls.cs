/*
 * Draws a suit as one of several objects, with one method per ball set, each returning SVG
 * elements for a 100 by 100 canvas. The suit gives the colours and the emblem, while its id, often
 * through a remainder, picks the shape or pattern, so that balls differ by more than hue. Methods
 * stack their strings from back to front and share Gloss as a highlight. Their gradients are
 * references that Ink.Document defines later.
 */
using static Zorvat.Tools.Ink;

namespace Zorvat.Tools;

/// <summary>The ball sets that draw one object in each suit's colour and pattern.</summary>
internal static class PatternedBalls
{
    public static readonly string Gloss = Fade(0.7, Line("M20 36Q25 22 39 16", White, 5) + Circle(17, 46, 2.5, White));

    /// <summary>
    /// Indexed by suit id, as is Petals, so a suit with an id above 11 needs an entry in both.
    /// </summary>
    private static readonly int[] GemSides = [8, 6, 5, 4, 7, 3, 6, 10, 4, 8, 12, 5];
    private static readonly int[] Petals = [5, 6, 14, 4, 5, 10, 8, 5, 6, 9, 12, 7];

    /// <summary>
    /// The deep box is 7 units taller than the lit one over it and shows as a lower edge. The
    /// emblem is drawn twice, 3 units apart, for a raised look.
    /// </summary>
    public static string Cube(Suit suit) =>
        Box(3, 3, 94, 94, 20, suit.Deep) + Box(3, 3, 94, 87, 20, Lit(suit.Color))
        + Fade(0.16, Shape("M8 44V24Q8 8 24 8H76Q92 8 92 24V30Q50 46 8 44Z", White))
        + Fade(0.75, Line("M12 26Q12 12 26 12H32", White, 4))
        + Fade(0.55, suit.Stamp(50, 51, 1, suit.IsPale ? White : suit.Deep)) + suit.Stamp(50, 48, 1, suit.Contrast);

    /// <summary>
    /// The remainder picks one of four patterns and the whole quotient one of three angles, -25, 30
    /// or 85 degrees, so twelve ids give twelve different pairs. Id 9 gets the waves at 85 degrees.
    /// </summary>
    public static string Marble(Suit suit) =>
        Circle(50, 50, 47, Round(suit.Color))
        + Within(Circle(50, 50, 47, White), Fade(0.8, Turn(suit.Id / 4 * 55 - 25, (suit.Id % 4) switch
        {
            0 => Shape("M0 56C30 8 62 76 100 36C72 100 34 38 0 56Z", suit.Contrast),
            1 => Repeat(3, i => Line($"M0 {24 + i * 24}Q25 {8 + i * 24} 50 {26 + i * 24}T100 {26 + i * 24}", suit.Contrast, 6)),
            2 => Around(6, Circle(50, 19, 7, suit.Contrast)) + Circle(50, 50, 9, suit.Contrast),
            _ => Around(4, Shape("M50 50Q22 30 50 2H66Q38 26 50 50Z", suit.Contrast)),
        })))
        + Fade(0.35, Ring(50, 50, 45, suit.Deep, 4) + Line("M48 87Q78 86 86 58", White, 4)) + Gloss;

    public static string Gem(Suit suit)
    {
        var sides = GemSides[suit.Id];
        // Half a side of twist puts a flat edge at the top instead of a corner.
        var twist = suit.Id is 3 or 6 or 9 or 11 ? 0.5 : 0;
        // Outlines with few sides need their own size and centre to fill the canvas. The triangle
        // of id 5 has its tip at 63 - 55 = 8 and its base at 63 + 27.5 = 90.5.
        var (radius, middle) = (suit.Id switch { 3 => 60, 5 => 55, _ => 48 }, suit.Id switch { 2 => 54, 5 => 63, 11 => 46, _ => 50 });
        // Angles run clockwise from the top, as At takes the sine for x and subtracts the cosine
        // for y. For id 3, corner 0 is at 45 degrees and lands on 92.4, 7.6.
        double Angle(double corner) => Math.Tau * (corner + twist) / sides;
        string At(int corner, double reach) =>
            $"{50 + radius * reach * Math.Sin(Angle(corner)):0.#} {middle - radius * reach * Math.Cos(Angle(corner)):0.#} ";
        string Facet(int i)
        {
            // Peaks for facets facing about 40 degrees left of the top, which places the light at
            // the upper left. Its sign chooses lighter or darker, and its size how much.
            var light = Math.Cos(Angle(i + 0.5) + 0.7);
            var color = light > 0 ? Lighter(suit.Color, light * 0.55) : Darker(suit.Color, -light * 0.4);
            return Shape($"M{At(i, 1)}{At(i + 1, 1)}{At(i + 1, 0.55)}{At(i, 0.55)}Z", color)
                + Fade(0.16, Shape($"M{At(i, 1)}{At(i + 1, 0.55)}{At(i, 0.55)}Z", White));
        }

        // Reaches 0.56 where the facets stop at 0.55, so the table overlaps their inner edges.
        var table = $"M{Repeat(sides, i => At(i, 0.56))}Z";
        return Shape($"M{Repeat(sides, i => At(i, 1))}Z", suit.Color) + Repeat(sides, Facet) + Shape(table, Round(suit.Color))
            + Line(table, suit.Light, 1.5) + Shape("M36 20Q37 33 48 34Q37 35 36 48Q35 35 24 34Q35 33 36 20Z", White);
    }

    /// <summary>
    /// Each arm calls Within at most once, because its clip id is fixed.
    /// </summary>
    public static string Candy(Suit suit) => (suit.Id % 3) switch
    {
        0 => Turn(-45, Mirrored(Shape("M26 50L2 30Q-6 38 0 43Q-8 50 0 57Q-6 62 2 70Z", Lit(suit.Light)))
            + Oval(50, 50, 35, 32, Round(suit.Color))
            + Within(Oval(50, 50, 35, 32, White), Repeat(3, i => Line($"M{24 + i * 20} 14q14 36 4 72", suit.Contrast, 5)))),
        1 => Circle(50, 50, 46, Round(suit.Color)) + Around(6, Shape("M50 50Q36 26 50 8Q57 8 62 10Q44 28 50 50Z", suit.Contrast))
            + Ring(50, 50, 44, suit.Color, 6) + Gloss,
        _ => Mirrored(Circle(29, 16, 12, Round(suit.Color))) + Oval(50, 68, 29, 27, Round(suit.Color))
            + Mirrored(Oval(20, 59, 12, 10, Round(suit.Color)) + Oval(28, 86, 15, 11, Round(suit.Color)))
            + Oval(50, 32, 28, 23, Round(suit.Color)) + Oval(50, 71, 14, 14, suit.Light) + Oval(50, 40, 10, 8, suit.Light)
            + Mirrored(Circle(38, 29, 3.5, Black)) + Oval(50, 38, 4, 3, Black),
    };

    public static string Donut(Suit suit)
    {
        // Runs against the outer outline's direction, so the fill leaves it open. It ends at 50.1
        // because an arc back to its exact start would not be drawn.
        const string Hole = "M50 38A12 12 0 1 0 50.1 38Z";
        // Ten bulging arcs go clockwise from 50, 9. The first ends at 73.5, 16.6 and the tenth
        // returns to the start.
        var icing = Repeat(10, i => $"A19 19 0 0 1 {50 + 40 * Math.Sin((i + 1) * Math.Tau / 10):0.#} "
            + $"{49 - 40 * Math.Cos((i + 1) * Math.Tau / 10):0.#}");
        return Shape("M50 3A47 47 0 1 1 49.9 3Z" + Hole, Round("#EDB068")) + Shape($"M50 9{icing}Z{Hole}", Lit(suit.Color))
            + Ring(50, 50, 14, suit.Deep, 3) + Ring(50, 50, 12, "#D9964E", 3) + (suit.Id % 4) switch
            {
                0 => Around(7, Line("M47 18l6 3", White, 3.5) + Line("M60 27l3-4", "#FFE97A", 3.5)),
                1 => Around(9, Circle(50, 21, 3.8, suit.Contrast)),
                2 => Around(8, Line("M48 31Q46 22 54 14", suit.Contrast, 3.5)),
                _ => Around(5, Suit.All[2].Stamp(50, 21, 0.3, suit.Contrast)),
            } + Fade(0.6, Gloss);
    }

    public static string Flower(Suit suit)
    {
        var count = Petals[suit.Id];
        // Whole-number division: 4 petals give a width of 32 and 14 petals give 11, so fuller
        // flowers have slimmer petals.
        var width = 118 / count + 3;
        var petal = suit.Id is 1 or 4 or 5 or 8 or 9 ? $"M50 52Q{50 - width * 1.7:0} 22 50 2Q{50 + width * 1.7:0} 22 50 52Z"
            : $"M50 52C{50 - width * 1.5:0} 22 {50 - width} 3 50 3S{50 + width * 1.5:0} 22 50 52Z";
        var ring = Around(count, Shape(petal, Lit(suit.Color)) + Line(petal, Darker(suit.Color, 0.2), 1.2));
        // The inner ring is turned by half a step to show between the outer petals. Scaling by 0.6
        // after a move of 20 keeps its centre at 50.
        return ring + Place(20, 20, 0.6, Turn(180.0 / count, Around(count, Shape(petal, suit.Light))))
            + Circle(50, 50, 14, Round(suit.Id is 2 or 5 ? "#7A4322" : "#FFC928")) + Fade(0.6, Around(6, Circle(50, 43, 1.6, White)));
    }

    public static string Button(Suit suit)
    {
        string Body(string fill) => (suit.Id % 3) switch
        {
            0 => Circle(50, 50, 46, fill),
            1 => Box(6, 6, 88, 88, 26, fill),
            _ => Around(8, Circle(50, 19, 16, fill)) + Circle(50, 50, 36, fill),
        };
        // Around turns one hole into 2 or 4 about the centre, and the threads run between the hole
        // centres, such as 39, 39 and 61, 61. Change these numbers together.
        var (holes, thread) = suit.Id % 2 == 0 ? (4, "M39 39L61 61M61 39L39 61") : (2, "M39 39L61 61");
        return Place(0, 3, 1, Body(suit.Deep)) + Body(Lit(suit.Color)) + Circle(50, 52, 31, suit.Light)
            + Circle(50, 49, 31, suit.Deep) + Circle(50, 51, 29.5, suit.Color)
            + Around(holes, Circle(39, 39, 7, Darker(suit.Color, 0.75))) + Line(thread, suit.IsPale ? "#E0457B" : "#FFF6DC", 5);
    }

    public static string Neon(Suit suit)
    {
        const string Frame = "M28 10H72Q90 10 90 28V72Q90 90 72 90H28Q10 90 10 72V28Q10 10 28 10Z";
        // Four strokes on one path, from wide and faint to a thin pale core, make the glow; the
        // order matters because the later ones must lie on top.
        string Tube(string path) => Fade(0.2, Line(path, suit.Color, 16)) + Fade(0.35, Line(path, suit.Color, 10))
            + Line(path, suit.Color, 6) + Line(path, Lighter(suit.Color, 0.6), 1.6);
        return Shape(Frame, Darker(suit.Color, 0.8)) + Tube(Frame) + Place(50, 50, 1, Tube(suit.Emblem));
    }

    /// <summary>
    /// The horns come first so that the body covers their lower ends. Id 10 has yellow eyes because
    /// its own colour is nearly white.
    /// </summary>
    public static string Monster(Suit suit) =>
        Mirrored(Shape("M14 30Q4 16 10 2Q18 14 34 15Z", Lit("#FFEBC2"))) + Box(4, 12, 92, 85, 24, suit.Deep)
        + Box(4, 12, 92, 79, 24, Lit(suit.Color)) + suit.Stamp(50, 27, 0.42, suit.Contrast)
        + Mirrored(Shape("M17 38L44 47Q42 61 29 60Q15 57 17 38Z", suit.Id == 10 ? "#FFC928" : White) + Circle(33, 51, 5.5, Black)
            + Line("M15 36L44 46", Black, 4.5))
        + Shape("M27 68Q50 73 73 68Q69 86 50 86T27 68Z", Black) + Mirrored(Shape("M33 69L44 70L39 80Z", White));
}
