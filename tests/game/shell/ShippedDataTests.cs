/*
 * Holds the shipped JSON files against the game's code, in both directions. The first test gathers
 * config keys by reflection, pairs them with the files under Configs and reads each pair strictly,
 * so that a missing file, an unread file and a file that does not fit are all reported. The second
 * walks the strings of the shipped JSON, picks out those that look like resource paths and looks
 * for a template or a file behind each.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.Shell;

/// <summary>That the shipped data and the code that reads it name the same things.</summary>
public sealed class ShippedDataTests
{
    /// <summary>
    /// A capitalised word of letters followed by at least one slash and segment, with no spaces:
    /// "Levels/Boss/Boss_0001" counts as a path, while "Level_7" or a sentence does not.
    /// </summary>
    private static readonly Regex ResourcePath = new(@"^[A-Z][A-Za-z]*(/[\w.-]+)+$");
    /// <summary>
    /// Paths in the data carry no extension, so these are tried one after another.
    /// </summary>
    private static readonly string[] FileKinds = [".svg", ".wav", ".json", ".csv", ".txt"];

    private static TypeCatalog GameTypes => TypeCatalog.Of(GameModules.All.Select(module => module.Assembly));

    [Fact]
    public void EveryConfigKeyOfTheGameShipsAValueThatFillsItsPropertyAndEveryShippedConfigIsRead()
    {
        var keys = (
            from record in GameTypes.MarkedWith<AutoConfigurableAttribute>()
            from property in record.GetProperties()
            let mark = property.GetCustomAttribute<ConfigPropertyAttribute>()
            where mark is not null
            select (Record: record, mark.Key, IsFamily: mark.IsMultiConfig, property.PropertyType)).ToList();
        var shipped = Directory.GetFiles(Path.Combine(TestRuntime.ShippedResources, "Configs"), "*.json", SearchOption.AllDirectories);
        // A family key reads each file whose name begins with it, while a plain key needs the
        // exact name. Folders below Configs play no part in the match.
        bool Reads((Type, string Key, bool IsFamily, Type) key, string file) => Path.GetFileNameWithoutExtension(file) is var name
            && (key.IsFamily ? name.StartsWith(key.Key, StringComparison.Ordinal) : name == key.Key);

        // The game reads a member that it does not know without a word, so a misspelt one would quietly leave its default.
        var strict = RecordJson.Settings(GameTypes);
        strict.MissingMemberHandling = MissingMemberHandling.Error;
        strict.Converters.Add(new FittingNumbers());
        // Gives null for a file that fits and a message for one that does not, so one run can list
        // the faults of many files. Exceptions of other kinds are not caught and stop the test.
        string? FaultOf(string file, Type type)
        {
            try
            {
                var value = JsonConvert.DeserializeObject(File.ReadAllText(file), type, strict);
                // Post-processing belongs to the check, because what it throws is reported in the
                // same way as a parse error.
                RecordJson.PostProcessWhole(value);
                return value is null ? $"{file} is empty." : null;
            }
            catch (Exception error) when (error is JsonException or InvalidDataException or UnknownNameException)
            {
                return $"{Path.GetFileName(file)}: {error.Message}";
            }
        }

        // Pins the number of records, distinct keys and family properties. Adding or removing a
        // config key means changing these numbers as well.
        Assert.Equal((18, 68, 5),
            (keys.DistinctBy(key => key.Record).Count(), keys.DistinctBy(key => key.Key).Count(), keys.Count(key => key.IsFamily)));
        // An empty family key would be a prefix of every file name and make the two checks below
        // pass for nothing.
        Assert.DoesNotContain(keys, key => key.Key == "");
        Assert.Empty(keys.Where(key => !shipped.Any(file => Reads(key, file))).Select(key => key.Key).ToList());
        Assert.Empty(shipped.Where(file => !keys.Any(key => Reads(key, file))).ToList());
        // A file read by several keys is tried against the property type of each.
        Assert.Empty(keys.SelectMany(key => shipped.Where(file => Reads(key, file)).Select(file => FaultOf(file, key.PropertyType)))
            .OfType<string>().ToList());
    }

    [Fact]
    public void EveryPathThatTheShippedDataNamesIsAFileOrATemplate()
    {
        using var run = new TestRuntime();
        // Modules may share an assembly, so each assembly is registered once.
        foreach (var assembly in GameModules.All.Select(module => module.Assembly).Distinct()) Templates.AddFrom(assembly);
        var named =
            from file in Directory.GetFiles(TestRuntime.ShippedResources, "*.json", SearchOption.AllDirectories)
            from token in JToken.Parse(File.ReadAllText(file)).SelectTokens("..*")
            where token.Type == JTokenType.String && ResourcePath.IsMatch((string)token!)
            select (File: Path.GetFileName(file), Path: (string)token!);

        // Guards the check below, which would pass on an empty list if the pattern or the token
        // walk stopped finding paths.
        Assert.True(named.Count() > 500);
        Assert.Empty(named.Where(name => Templates.Find(name.Path) is null
            && !FileKinds.Any(kind => File.Exists(Path.Combine(TestRuntime.ShippedResources, name.Path + kind)))).Distinct().ToList());
    }
}
