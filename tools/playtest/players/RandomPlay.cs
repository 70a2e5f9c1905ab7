/*
 * Turns a budget of actions into seeds, plays them on parallel workers, and turns what goes wrong
 * into text instead of letting the exception end the run. Run then groups the texts by cause,
 * prints the text of the lowest seed in each group and sets the exit code to 1 if any seed failed.
 */
using System.Collections.Concurrent;

namespace Zorvat.Tools;

/// <summary>Runs many random players side by side, one seed each, and reports every different way in which they failed.</summary>
public static class RandomPlay
{
    public const int ActionsForEachSeed = 2000;

    /// <summary>Plays one seed; the result is the failure and its situation, or nothing.</summary>
    public static string? Play(int seed, int actions = ActionsForEachSeed, string? pictureFolder = null)
    {
        string? failure = null;
        try
        {
            using var player = new RandomPlayer(seed);
            try
            {
                player.Play(actions);
            }
            catch (Exception exception)
            {
                // The situation and picture are read here because the player is disposed as soon
                // as the outer block is left.
                failure = $"{(exception is Xunit.Sdk.XunitException ? exception.Message : exception)}\n{player.Situation}";
                if (pictureFolder is not null) File.WriteAllBytes(Path.Combine(pictureFolder, $"{seed}.png"), player.Picture);
            }
        }
        catch (Exception exception)
        {
            // Reached when launching or disposing the player throws; a failure already found
            // during play is kept, as it came first.
            failure ??= exception.Message;
        }

        return failure;
    }

    public static void Run(int actions, int firstSeed)
    {
        var folder = Directory.CreateTempSubdirectory("zorvat-random-play-").FullName;
        // 5000 actions give 2 seeds, while 1500 still give one, which plays the full 2000.
        var seeds = Enumerable.Range(firstSeed, Math.Max(1, actions / ActionsForEachSeed)).ToList();
        var failures = new ConcurrentBag<(int Seed, string Text)>();
        seeds.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount - 2)).ForAll(seed =>
        {
            if (Play(seed, pictureFolder: folder) is { } text) failures.Add((seed, text));
        });

        foreach (var kind in failures.OrderBy(failure => failure.Seed).GroupBy(failure => CauseOf(failure.Text)))
            Console.WriteLine($"== Seeds {string.Join(' ', kind.Select(failure => failure.Seed))}\n{kind.First().Text}\n");
        Console.WriteLine($"{seeds.Count - failures.Count} of {seeds.Count} seeds played {ActionsForEachSeed} actions without a failure.");
        if (failures.IsEmpty) Directory.Delete(folder);
        else Console.WriteLine($"The last frame of each failure is in {folder}");
        Environment.ExitCode = failures.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// If the second line looks like a stack frame, message and frame make the key, otherwise the
    /// first and last lines do. A text of one line is joined to itself, which still groups equal
    /// failures.
    /// </summary>
    private static string CauseOf(string failure) =>
        failure.Split('\n') is var lines && lines[1..].FirstOrDefault()?.Contains(" at ") == true
            ? lines[0] + lines[1]
            : lines[0] + lines[^1];
}
