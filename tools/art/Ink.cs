/*
 * Builds SVG text from small string functions: shapes return elements, wrappers such as Fade, Turn
 * and Within put a group around them, and joining strings stacks them from back to front. Round,
 * Lit and Glass define nothing; they return a reference whose name holds the kind and the colour.
 * Document is the last step: it searches the finished art for those references and writes the
 * matching gradients, so art has to pass through it before its paints work.
 */
using System.Text.RegularExpressions;

namespace Zorvat.Tools;

/// <summary>The few SVG shapes and paints that the generated art is drawn with.</summary>
internal static class Ink
{
    public const string White = "#FFFFFF";
    public const string Black = "#1D1730";

    public static string Circle(double x, double y, double radius, string fill) =>
        $"<circle cx=\"{x:0.#}\" cy=\"{y:0.#}\" r=\"{radius:0.#}\" fill=\"{fill}\"/>\n";

    public static string Ring(double x, double y, double radius, string stroke, double width) =>
        $"<circle cx=\"{x:0.#}\" cy=\"{y:0.#}\" r=\"{radius:0.#}\" fill=\"none\" stroke=\"{stroke}\" stroke-width=\"{width}\"/>\n";

    public static string Oval(double x, double y, double radiusX, double radiusY, string fill) =>
        $"<ellipse cx=\"{x:0.#}\" cy=\"{y:0.#}\" rx=\"{radiusX:0.#}\" ry=\"{radiusY:0.#}\" fill=\"{fill}\"/>\n";

    public static string Box(double x, double y, double width, double height, double corner, string fill) =>
        $"<rect x=\"{x}\" y=\"{y}\" width=\"{width}\" height=\"{height}\" rx=\"{corner}\" fill=\"{fill}\"/>\n";

    public static string Shape(string path, string fill) => $"<path d=\"{path}\" fill=\"{fill}\"/>\n";

    /// <summary>
    /// Caps are round, so a path of almost no length, or a dash such as "0.1 11", shows as a dot as
    /// wide as the stroke.
    /// </summary>
    public static string Line(string path, string stroke, double width, string? dashes = null) =>
        $"<path d=\"{path}\" fill=\"none\" stroke=\"{stroke}\" stroke-width=\"{width}\" stroke-linecap=\"round\" stroke-linejoin=\"round\""
        + (dashes is null ? "/>\n" : $" stroke-dasharray=\"{dashes}\"/>\n");

    public static string Fade(double opacity, string art) => $"<g opacity=\"{opacity}\">\n{art}</g>\n";

    /// <summary>
    /// Scales about the origin first and then moves. Place(10, 10, 0.8, art) thus keeps a 100 by
    /// 100 piece centred, because 10 + 0.8 * 50 is 50.
    /// </summary>
    public static string Place(double x, double y, double scale, string art) =>
        Transform($"translate({x:0.#} {y:0.#}) scale({scale})", art);

    /// <summary>Turns art about the middle of a 100 by 100 piece.</summary>
    public static string Turn(double degrees, string art) => Transform($"rotate({degrees:0.#} 50 50)", art);

    /// <summary>
    /// The division is done in doubles, so counts that do not divide 360 still spread evenly: 7
    /// copies stand at 0, 51.4, 102.9 degrees and so on.
    /// </summary>
    public static string Around(int copies, string art) => Repeat(copies, i => Turn(360.0 * i / copies, art));

    /// <summary>
    /// Keeps the art and adds a copy with x turned into width - x, so a mark at 24 gets a twin at
    /// 76. The copy is painted over the first.
    /// </summary>
    public static string Mirrored(string art, int width = 100) => art + Transform($"matrix(-1 0 0 1 {width} 0)", art);

    public static string Repeat(int count, Func<int, string> draw) => string.Concat(Enumerable.Range(0, count).Select(draw));

    /// <summary>Clips art to an outline; a picture may do so once.</summary>
    public static string Within(string outline, string art) =>
        $"<clipPath id=\"clip\">{outline}</clipPath>\n<g clip-path=\"url(#clip)\">\n{art}</g>\n";

    public static string Lighter(string color, double amount) => Mix(color, White, amount);

    public static string Darker(string color, double amount) => Mix(color, "#200A30", amount);

    /// <summary>A paint that makes a shape look round, lit from the top left.</summary>
    public static string Round(string color) => $"url(#round{color[1..]})";

    /// <summary>A paint that is light at the top and deep at the bottom.</summary>
    public static string Lit(string color) => $"url(#lit{color[1..]})";

    /// <summary>A paint that is clear in the middle and tinted at both sides.</summary>
    public static string Glass(string color) => $"url(#glass{color[1..]})";

    /// <summary>Wraps art into a file's text, defining the paints that it names.</summary>
    public static string Document(int width, int height, string art, string? slice = null)
    {
        // The name must end in exactly six word characters, so colours have to be written as # and
        // six digits; a shorter one would get no definition. Repeated references are dropped so
        // that an id is defined once.
        var paints = Regex.Matches(art, @"url\(#(round|lit|glass)(\w{6})\)").DistinctBy(match => match.Value)
            .Select(match => Define(match.Groups[1].Value, "#" + match.Groups[2].Value) + "\n");
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\" width=\"{width}\" height=\"{height}\""
            + (slice is null ? "" : $" data-slice=\"{slice}\"") + $">\n<defs>\n{string.Concat(paints)}</defs>\n{art}</svg>\n";
    }

    /// <summary>
    /// The ids built here must match the names made by Round, Lit and Glass. The lit gradient sets
    /// x2 and y2 to run downwards, while glass keeps SVG's default direction from left to right.
    /// </summary>
    private static string Define(string kind, string color) => kind switch
    {
        "round" => $"<radialGradient id=\"round{color[1..]}\" cx=\"0.38\" cy=\"0.3\" r=\"0.78\">"
            + $"{Stop(0, Lighter(color, 0.4))}{Stop(0.5, color)}{Stop(1, Darker(color, 0.32))}</radialGradient>",
        "lit" => $"<linearGradient id=\"lit{color[1..]}\" x2=\"0\" y2=\"1\">"
            + $"{Stop(0, Lighter(color, 0.28))}{Stop(0.5, color)}{Stop(1, Darker(color, 0.1))}</linearGradient>",
        _ => $"<linearGradient id=\"glass{color[1..]}\">"
            + $"{Stop(0, color, 0.34)}{Stop(0.16, color, 0.09)}{Stop(0.8, color, 0.06)}{Stop(1, color, 0.3)}</linearGradient>",
    };

    private static string Stop(double offset, string color, double opacity = 1) =>
        $"<stop offset=\"{offset}\" stop-color=\"{color}\"{(opacity < 1 ? $" stop-opacity=\"{opacity}\"" : "")}/>";

    private static string Transform(string transform, string art) => $"<g transform=\"{transform}\">\n{art}</g>\n";

    /// <summary>
    /// Moves each channel from one colour towards the other and cuts off the fraction. Half way
    /// from #F0384A to white, F0 is 240 + 15 * 0.5 = 247, and the result is #F79BA4. An amount from
    /// 0 to 1 keeps channels within a byte.
    /// </summary>
    private static string Mix(string from, string to, double amount) => "#" + Convert.ToHexString(
        [.. Convert.FromHexString(from[1..]).Zip(Convert.FromHexString(to[1..]), (a, b) => (byte)(a + (b - a) * amount))]);
}
