/*
 * Runs one content tool, picked by the first command-line argument. The table pairs each name with
 * its help text and an action, and the action reads its own options from the remaining arguments.
 * An unknown or missing name prints the table as usage on the error stream.
 */
using Zorvat.Tools;

(string Name, string Summary, Action<string[]> Run)[] commands =
[
    ("levels", "generate the sort levels and print their difficulty curve", _ => SortLevelGenerator.Write(ContentFolder.Shipped)),
    ("specials", "generate the boss levels and the challenges", _ => SpecialLevelGenerator.Write(ContentFolder.Shipped)),
    ("figures", "cut the pictures of figures.txt into Ulvar figures", _ => FigureGenerator.Write(ContentFolder.Shipped)),
    ("figure-sheet", "[FILE] draw the shipped figures on one PNG", rest => FigureSheet.Write(rest.FirstOrDefault("figures.png"))),
    ("skins", "draw the ball sets and the bottles", _ => SkinGenerator.Write(ContentFolder.Shipped)),
    ("sounds", "synthesise the effects and the theme", _ => SoundGenerator.Write(ContentFolder.Shipped)),
    ("pictures", "[FOLDER] draw the main screens, every window and every scene in every language, and the README's pictures",
        rest => Pictures.Write(rest.FirstOrDefault("pictures"), ContentFolder.Shipped.PathOf(Path.Combine("..", "docs", "pictures")))),
    ("windows", "[FOLDER [LANGUAGE]] draw every window and every scene in one language",
        rest => WindowPictures.Write(
            Enum.Parse<SystemLanguage>(rest.ElementAtOrDefault(1) ?? "English", ignoreCase: true),
            Directory.CreateDirectory(rest.FirstOrDefault("windows")).FullName)),
    ("benchmark", "[rest] measure frame times, allocation and the heap; or only the screens at rest",
        rest => Benchmark.Run(rest.FirstOrDefault() == "rest")),
    ("save", "FOLDER print the save of a data folder as JSON", rest => SaveDump.Write(rest[0])),
    ("loaded", "FOLDER print the save and the settings that the next start takes from a data folder",
        rest => SaveDump.WriteLoaded(rest[0])),
    ("random-play", "[ACTIONS [SEED]] play at random, and report what breaks",
        rest => RandomPlay.Run(Number(rest, 0, 20_000), Number(rest, 1, 1))),
];

// When no name matches, FirstOrDefault yields a default tuple whose Run is null, so the pattern
// fails and the usage follows. Without arguments the name sought is null, which matches no
// command.
if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()).Run is { } run)
{
    run(args[1..]);
    // A command reports failure by setting Environment.ExitCode, which is 0 otherwise.
    return Environment.ExitCode;
}

Console.Error.WriteLine("Usage: dotnet run -c Release --project tools -- <command>");
// Names are padded to 14 columns so that the summaries line up.
foreach (var (name, summary, _) in commands)
    Console.Error.WriteLine($"  {name,-14}{summary}");
return 2;

static int Number(string[] arguments, int index, int fallback) => index < arguments.Length ? int.Parse(arguments[index]) : fallback;
