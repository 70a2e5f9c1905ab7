namespace Zorvat.Tools;

/// <summary>What sets a level apart from a plain one.</summary>
public enum LevelTwist { None, HiddenCubes, MoveLimit, TimeLimit }

/// <summary>The difficulty curve: the size and temper of the level with a given number.</summary>
/// <param name="WinRate">How often a <see cref="CasualPlayer"/> should win it.</param>
public sealed record LevelPlan(int Colors, double WinRate, int Capacity = 4, LevelTwist Twist = LevelTwist.None, bool IsHard = false)
{
    public const int PaletteSize = 12;
    public const int WaveLength = 10;

    // The level at which the biggest puzzles gain a colour, from 3 colours up.
    private static readonly int[] ColorSteps = [4, 6, 11, 18, 28, 48, 68, 98, 138, 188];

    public static int PeakColors(int number) => 2 + ColorSteps.Count(step => step <= number);

    /// <summary>
    /// Levels come in waves of ten. A boss stands before each wave and a challenge opens after its level 4, so the breathers follow those.
    /// </summary>
    public static LevelPlan For(int number)
    {
        var (wave, peak) = (number / WaveLength, PeakColors(number));
        if (number < 15)
            return new LevelPlan(number is 10 or 13 ? peak - 1 : peak, WinRate: 1);

        // A share of the way from the smallest interesting puzzle to the biggest one so far.
        int Size(double share) => (int)Math.Round(3.5 + (peak - 3.5) * share);
        return (number % WaveLength) switch
        {
            0 => new(Size(0.2 + wave % 3 * 0.1), 1),
            1 => new(Size(0.5), 0.9, Twist: wave >= 3 && wave % 3 != 2 ? LevelTwist.TimeLimit : LevelTwist.None),
            2 when wave >= 6 && wave % 3 == 0 => new(Size(0.3), 0.6, Capacity: 6),
            2 => new(Size(0.7), 0.7),
            3 => new(Size(0.6), 0.7, Twist: LevelTwist.MoveLimit),
            4 => new(Math.Min(Size(0.9), peak - 1), 0.5),
            5 => new(Size(0.3 + wave % 2 * 0.15), 1),

            // Nobody can plan around cubes they cannot see, so these deals must forgive.
            6 => new(Size(0.45 + wave % 3 * 0.1), 1, Twist: LevelTwist.HiddenCubes),
            7 when wave >= 2 && wave % 3 != 0 => new(Size(0.5), 0.6, Capacity: 5),
            7 => new(Size(0.75), 0.6),
            8 when wave >= 20 && wave % 2 == 0 => new(peak, 0.1, Twist: LevelTwist.MoveLimit, IsHard: true),
            8 => new(peak, Math.Max(0.1, 0.4 - wave * 0.02), IsHard: true),
            _ => new(Size(0.55), 0.85),
        };
    }
}
