/*
 * Turns the argument array into an immutable record of options, or throws a StartupException that
 * carries the exit code for bad usage. Parse takes names off a queue, and the options that need a
 * value take the next entry off the same queue through ValueOf before checking it. The whole queue
 * is read before Parse returns, so a bad option after --help still fails.
 */
using System.Globalization;

namespace Zorvat.Desktop;

/// <summary>The executable's options.</summary>
internal sealed record CommandLine
{
    public const int BadUsage = 2;
    private const int LargestSide = 8192;

    private const string Help = """
        Zorvat, a casual puzzle game.

        Usage: Zorvat [options]

          --data-dir DIR               keep saves, settings and the log in DIR
          --size WxH                   open the window at this size, for example 540x960
          --seed N                     start all chance from the number N
          --build-type release|debug   choose the modules of a release (default) or a debug build
          --platform android|editor    choose the modules of a phone (default) or of the editor
          --version                    print the version
          --help                       print this text
        """;

    /// <summary>
    /// Null lets DataFolder use its usual place.
    /// </summary>
    public string? DataFolder { get; private init; }

    public SKSizeI? Size { get; private init; }

    public int? Seed { get; private init; }

    public bool IsDebugBuild { get; private init; }

    public bool IsEditor { get; private init; }

    /// <summary>What to print in place of playing.</summary>
    public string? Reply { get; private init; }

    public static CommandLine Parse(string[] arguments)
    {
        var options = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var name))
        {
            // Each option replaces the record with a changed copy, so a repeated one takes its
            // last value: --seed 1 --seed 2 gives 2.
            options = name switch
            {
                "--help" or "-h" => options with { Reply = Help },
                "--version" => options with { Reply = $"Zorvat {typeof(CommandLine).Assembly.GetName().Version!.ToString(3)}" },
                "--data-dir" => options with { DataFolder = ValueOf(name, rest) },
                "--size" => options with { Size = ParseSize(ValueOf(name, rest)) },
                "--seed" => options with { Seed = ParseSeed(ValueOf(name, rest)) },
                "--build-type" => options with { IsDebugBuild = IsSecond(name, ValueOf(name, rest), "release", "debug") },
                "--platform" => options with { IsEditor = IsSecond(name, ValueOf(name, rest), "android", "editor") },
                _ => throw Bad($"unknown option '{name}'"),
            };
        }

        return options;
    }

    /// <summary>
    /// A value that starts with two dashes counts as missing, so "--size --seed 5" complains about
    /// --size and does not swallow the next option. A single dash passes, which lets "--seed -5"
    /// through.
    /// </summary>
    private static string ValueOf(string name, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw Bad($"{name} needs a value");

    /// <summary>
    /// The list pattern wants exactly two parts: 540x960 gives 540 and 960, while 540x960x2 falls
    /// through to the error.
    /// </summary>
    private static SKSizeI ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new SKSizeI(w, h)
            : throw Bad($"--size needs WxH with sides from {DesktopWindow.SmallestSide} to {LargestSide}, not '{text}'");

    /// <summary>
    /// NumberStyles.None takes digits only, so signs and spaces are refused. Both limits are
    /// allowed: 180 and 8192 pass, 179 and 8193 give null.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out var side) && side is >= DesktopWindow.SmallestSide and <= LargestSide ? side : null;

    /// <summary>
    /// Negative numbers are valid seeds; one beyond the range of an int, such as 3000000000, is
    /// refused.
    /// </summary>
    private static int ParseSeed(string text) =>
        int.TryParse(text, out var seed) ? seed : throw Bad($"--seed needs a whole number, not '{text}'");

    /// <summary>
    /// True for the second word, false for the first, in any letter case: "Debug" against release
    /// and debug gives true. The error quotes the value as it was typed.
    /// </summary>
    private static bool IsSecond(string name, string value, string first, string second) =>
        value.ToLowerInvariant() is var choice && (choice == first || choice == second)
            ? choice == second
            : throw Bad($"{name} is {first} or {second}, not '{value}'");

    private static StartupException Bad(string problem) => new($"{problem} (see --help)", BadUsage);
}
