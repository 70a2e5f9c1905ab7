/*
 * Draws bottle skins as SVG text, each from a tint, a corner radius and two ornaments. Wall gives
 * the outline that Draw and Locked share; Draw fills it with glass, adds edges and highlights,
 * then lays the mouth and foot over them. Icon puts two cubes behind a finished bottle. The small
 * helpers at the end build the ornaments for the entries of All.
 */
using static Zorvat.Tools.Ink;

namespace Zorvat.Tools;

/// <summary>A bottle skin: tinted glass with an ornament at its mouth and one at its foot.</summary>
/// <param name="Foot">Drawn with the bottle's lower edge at y 0; like the mouth, it stays within the unstretched 70 units.</param>
internal sealed record BottleStyle(string Name, string Tint, int Corner, string Mouth, string Foot)
{
    public const int Width = 140;
    /// <summary>
    /// The two 70s are the end zones that keep their size when a bottle is stretched, so ornaments
    /// must not reach past them.
    /// </summary>
    public const string Slice = "0 70 0 70";

    /// <summary>
    /// Mouth art counts y down from the bottle's top, while foot art uses negative y, up from its
    /// lower edge. The rocket's foot reaches -68, which leaves 2 units of the 70.
    /// </summary>
    public static readonly IReadOnlyList<BottleStyle> All =
    [
        new("default", "#BFE0FF", 32, Lip("#CFE6FF"), Fade(0.5, Line("M42-13H98", White, 3))),
        new("flask", "#8FF5DC", 36, Lip("#8FF5DC") + Line("M104 30H124M112 40H124M104 50H124", "#D9FFF5", 2.5),
            Shape("M2 0L10-30Q20-14 40-14H100Q120-14 130-30L138 0Z", Lit("#3DB8A5"))),
        new("bamboo", "#A6E06A", 22, Lip("#8CC63F") + Band(24, "#D9C27A") + Shape("M128 26Q98 26 90 54Q122 56 128 26Z", Lit("#3FAE49")),
            Box(6, -19, 128, 18, 8, Lit("#8CC63F")) + Line("M14-10H126", "#4C8A2B", 2.5)),
        new("frost", "#9FEBFF", 20, Shape("M10 14L17 60L25 22L33 42L42 20L54 34L64 20L78 38L88 20L102 44L112 22L123 64L130 14Z",
            Lit("#B5EEFF")) + Lip("#F4FCFF"), Both(Shape("M6-1L1-42L13-30L17-54L25-22L36-28L46-16L71-19V-1Z", Lit("#A5E4FF")))),
        new("royal", "#FFD666", 30, Shape("M10 14H130V40L110 28L90 40L70 28L50 40L30 28L10 40Z", Lit("#E9A520")) + Lip("#FFCB3D")
            + Circle(70, 20, 10, Round("#F0384A")) + Both(Circle(32, 12, 5, Round("#2F7BFF"))),
            Shape("M4 0L8-50Q18-18 44-19H96Q122-18 132-50L136 0Z", Lit("#F5B92E")) + Repeat(5, i => Circle(30 + i * 20, -9, 4, White))),
        new("neon", "#FF5CE1", 34, Fade(0.3, Box(0, 0, 140, 26, 13, "#3DF2FF")) + Line("M12 13H128", "#3DF2FF", 10)
            + Line("M12 13H128", White, 3), Line("M44-8H96", "#3DF2FF", 9) + Line("M44-8H96", White, 3)),
        new("candy", "#FFB3D9", 34, Repeat(6, i => Box(10 + i * 20, 10, 20, i % 2 == 0 ? 34 : 24, 10, Lit("#FF8FC7"))) + Stripes(2),
            Stripes(-20)),
        new("potion", "#C59BFF", 38, Lip("#9D62F0") + Band(26, "#E3B56B") + Suit.All[4].Stamp(110, 44, 0.5, "#FFE27A"),
            Both(Line("M9-48Q12-14 44-10H70M28-16Q20-4 7-5", "#B98AFF", 7)) + Suit.All[2].Stamp(70, -13, 0.45, "#FFE27A")),
        new("rocket", "#D5DEEE", 26, Lip("#F0505A") + Box(9, 21, 122, 16, 3, Lit("#C5CFE2"))
            + Repeat(6, i => Circle(20 + i * 20, 29, 2.5, "#66739A")),
            Box(22, -19, 96, 15, 5, Lit("#C5CFE2")) + Both(Shape("M14-68Q-2-44 1 0L28-18Q16-28 14-68Z", Lit("#F0505A")))),
        new("castle", "#C9C2B4", 18, Repeat(4, i => Box(3 + i * 36, 1, 26, 20, 3, Lit("#C9C2B4"))) + Bricks(14), Bricks(-21)),
    ];

    public string Draw(int height)
    {
        var wall = Wall(height);
        // A wide faint stroke under a narrow strong one softens the glass edge. The highlights
        // grow with the bottle: at height 318 the left one is 220 long and ends at y 264. Mouth
        // and foot come last to cover the glass, and Place moves the foot's y 0 down to the
        // bottle's height.
        return Shape(wall, Glass(Tint)) + Fade(0.2, Line(wall, Tint, 12)) + Fade(0.85, Line(wall, Tint, 4.5))
            + Fade(0.28, Box(23, 44, 8, height - 98, 4, White)) + Fade(0.14, Box(113, 56, 4, height - 112, 2, White))
            + Mouth + Place(0, height, 1, Foot);
    }

    /// <summary>
    /// Keeps the outline and the mouth but dashes the edge, 14 units drawn and 12 skipped, and
    /// leaves out the highlights and the foot.
    /// </summary>
    public string Locked(int height) =>
        Fade(0.45, Shape(Wall(height), Glass(Tint)) + Line(Wall(height), Tint, 4.5, "14 12")) + Fade(0.45, Mouth);

    /// <summary>
    /// The cubes come before the bottle so that the glass lies over them. At scale 0.78 the 140 by
    /// 318 bottle shrinks to about 109 by 248.
    /// </summary>
    public string Icon() => Place(74, 4, 0.78, Place(20, 198, 1, PatternedBalls.Cube(Suit.All[1]))
        + Place(20, 98, 1, PatternedBalls.Cube(Suit.All[2])) + Draw(318));

    /// <summary>
    /// Runs down the left side, round the bottom and up the right, and stays open at the top, so a
    /// stroke leaves the mouth free. With height 318 and corner 32 the side ends at y 276 and the
    /// floor lies at 308, 10 above the lower edge.
    /// </summary>
    private string Wall(int height) =>
        $"M12 16V{height - 10 - Corner}q0 {Corner} {Corner} {Corner}H{128 - Corner}q{Corner} 0 {Corner}-{Corner}V16";

    /// <summary>
    /// Mirrors across the bottle's own width, so x 32 is repeated at 108.
    /// </summary>
    private static string Both(string art) => Mirrored(art, Width);

    /// <summary>
    /// The darker box reaches 4 units below the lit one and shows as a shaded rim.
    /// </summary>
    private static string Lip(string color) =>
        Box(2, 4, 136, 18, 9, Darker(color, 0.25)) + Box(2, 2, 136, 16, 8, Lit(color)) + Fade(0.8, Line("M13 7H52", White, 3));

    /// <summary>
    /// Strokes of 4.5 set 6 apart leave a gap of 1.5 between the two rings.
    /// </summary>
    private static string Band(int y, string color) => Line($"M11 {y}H129M11 {y + 6}H129", color, 4.5);

    /// <summary>
    /// The slanted bars start at x 20 and repeat every 23, so the fifth ends at 124, inside the
    /// white box.
    /// </summary>
    private static string Stripes(int y) =>
        Box(3, y, 134, 18, 9, White) + Repeat(5, i => Shape($"M{20 + i * 23} {y}h12l-8 18h-12Z", "#F0384A"));

    /// <summary>
    /// The joints of the lower row are shifted by 15, half of the 30 between joints, so the two
    /// courses are staggered.
    /// </summary>
    private static string Bricks(int y) =>
        Box(3, y, 134, 20, 3, Lit("#A8A196")) + Line($"M5 {y + 10}H135" + Repeat(4, i => $"M{20 + i * 30} {y + 1}v9m15 0v9"), "#6E6877", 2);
}
