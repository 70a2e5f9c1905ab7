/*
 * Produces the SVG files for the balls and bottles and writes them to a content folder. Draw
 * yields pairs of path and text one at a time, by running each set's drawing function over
 * Suit.All and then going through the bottle styles, and Write stores them as UTF-8.
 */
using System.Text;
using static Zorvat.Tools.Ink;

namespace Zorvat.Tools;

/// <summary>Writes the ball sets and the bottles; the rest of the art is drawn by hand.</summary>
public static class SkinGenerator
{
    /// <summary>
    /// The keys become folder names under Art/Balls, so renaming one moves its files.
    /// </summary>
    private static readonly Dictionary<string, Func<Suit, string>> BallSets = new()
    {
        ["default"] = PatternedBalls.Cube,
        ["marbles"] = PatternedBalls.Marble,
        ["gems"] = PatternedBalls.Gem,
        ["fruit"] = FruitBalls.Draw,
        ["candy"] = PatternedBalls.Candy,
        ["animals"] = AnimalBalls.Draw,
        ["planets"] = SphereBalls.Planet,
        ["donuts"] = PatternedBalls.Donut,
        ["sports"] = SphereBalls.Sport,
        ["flowers"] = PatternedBalls.Flower,
        ["buttons"] = PatternedBalls.Button,
        ["neon"] = PatternedBalls.Neon,
        ["boss"] = PatternedBalls.Monster,
    };

    public static void Write(ContentFolder folder)
    {
        foreach (var (file, svg) in Draw())
            folder.WriteBytes(file, Encoding.UTF8.GetBytes(svg));
    }

    /// <summary>
    /// Runs lazily, so art is drawn as the caller asks for it. Ids are padded to two digits, as in
    /// 07.svg.
    /// </summary>
    public static IEnumerable<(string File, string Svg)> Draw()
    {
        foreach (var (set, draw) in BallSets)
        {
            foreach (var suit in Suit.All)
                yield return ($"Art/Balls/{set}/{suit.Id:00}.svg", Document(100, 100, draw(suit)));
        }

        foreach (var style in BottleStyle.All)
        {
            yield return ($"Art/Bottles/{style.Name}.svg", Bottle(cubes: 4, style.Draw));
            yield return ($"Art/Bottles/{style.Name}_section.svg", Bottle(cubes: 1, style.Draw));
            yield return ($"Art/Bottles/{style.Name}_locked.svg", Bottle(cubes: 2, style.Locked));
            yield return ($"Art/Bottles/{style.Name}_icon.svg", Document(256, 256, style.Icon()));
        }
    }

    private static string Bottle(int cubes, Func<int, string> draw)
    {
        // Four cubes give a height of 480, two give 280 and one gives 180. The drawing function
        // and the document must get the same height.
        var height = 80 + cubes * 100;
        return Document(BottleStyle.Width, height, draw(height), BottleStyle.Slice);
    }
}
