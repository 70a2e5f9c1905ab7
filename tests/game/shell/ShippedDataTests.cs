using System.Reflection;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Zorvat.Tests.Shell;

/// <summary>That the shipped data and the code that reads it name the same things.</summary>
public sealed class ShippedDataTests
{
    private static readonly Regex ResourcePath = new(@"^[A-Z][A-Za-z]*(/[\w.-]+)+$");
    private static readonly string[] FileKinds = [".svg", ".wav", ".json", ".csv", ".txt"];

    private static TypeCatalog GameTypes => TypeCatalog.Of(GameModules.All.Select(module => module.Assembly));

    [Fact]
    public void EveryConfigKeyOfTheGameShipsAValueAndEveryShippedConfigIsRead()
    {
        var keys = (
            from record in GameTypes.MarkedWith<AutoConfigurableAttribute>()
            from property in record.GetProperties()
            let mark = property.GetCustomAttribute<ConfigPropertyAttribute>()
            where mark is not null
            select (Record: record, mark.Key, IsFamily: mark.IsMultiConfig)).ToList();
        var shipped = Directory.GetFiles(Path.Combine(TestRuntime.ShippedResources, "Configs"), "*.json", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension).ToList();
        bool Reads((Type, string Key, bool IsFamily) key, string? name) =>
            key.IsFamily ? name!.StartsWith(key.Key, StringComparison.Ordinal) : name == key.Key;

        Assert.Equal((18, 68, 5), (keys.DistinctBy(key => key.Record).Count(), keys.DistinctBy(key => key.Key).Count(), keys.Count(key => key.IsFamily)));
        Assert.DoesNotContain(keys, key => key.Key == "");
        Assert.Empty(keys.Where(key => !shipped.Any(name => Reads(key, name))).Select(key => key.Key).ToList());
        Assert.Empty(shipped.Where(name => !keys.Any(key => Reads(key, name))).ToList());
    }

    [Fact]
    public void EveryPathThatTheShippedDataNamesIsAFileOrATemplate()
    {
        using var run = new TestRuntime();
        foreach (var assembly in GameModules.All.Select(module => module.Assembly).Distinct()) Templates.AddFrom(assembly);
        var named =
            from file in Directory.GetFiles(TestRuntime.ShippedResources, "*.json", SearchOption.AllDirectories)
            from token in JToken.Parse(File.ReadAllText(file)).SelectTokens("..*")
            where token.Type == JTokenType.String && ResourcePath.IsMatch((string)token!)
            select (File: Path.GetFileName(file), Path: (string)token!);

        Assert.True(named.Count() > 500);
        Assert.Empty(named.Where(name => Templates.Find(name.Path) is null
            && !FileKinds.Any(kind => File.Exists(Path.Combine(TestRuntime.ShippedResources, name.Path + kind)))).Distinct().ToList());
    }
}
