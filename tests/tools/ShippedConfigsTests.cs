/*
 * Reflects over two assemblies for properties marked with ConfigPropertyAttribute and compares
 * their keys with the JSON files under the shipped Configs folder. A multi-config mark is a prefix
 * that may claim several files; any other mark is one whole key. Both sides are lower-cased first,
 * so the ordinal prefix tests ignore case.
 */
using System.Reflection;

namespace Zorvat.Tests.Content;

/// <summary>Guards the config keys: a family joins every key that begins with its prefix, so a stray key would be swallowed.</summary>
public sealed class ShippedConfigsTests
{
    [Fact]
    public void EveryKeyThatBeginsWithAFamilysPrefixBelongsToThatFamilyAlone()
    {
        var marks = (
            from type in typeof(ZorvatConfigs).Assembly.GetTypes().Concat(typeof(ConfigPropertyAttribute).Assembly.GetTypes())
            from property in type.GetProperties()
            let mark = property.GetCustomAttribute<ConfigPropertyAttribute>()
            where mark is not null
            select (Key: (mark.Key is "" ? property.Name : mark.Key).ToLowerInvariant(), mark.IsMultiConfig)).ToList();
        var families = marks.Where(mark => mark.IsMultiConfig).Select(mark => mark.Key).ToList();
        var shipped = Directory.GetFiles(ContentFolder.Shipped.PathOf("Configs"), "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetFileNameWithoutExtension(file).ToLowerInvariant());

        // A known family must turn up, or a query that found nothing would let the checks below
        // pass on empty lists.
        Assert.Contains("sortlevels_", families);
        Assert.DoesNotContain(marks,
            mark => !mark.IsMultiConfig && families.Exists(family => mark.Key.StartsWith(family, StringComparison.Ordinal)));
        // With families a_ and a_b_, a file named a_b_1 would match both.
        Assert.DoesNotContain(shipped, key => families.Count(family => key.StartsWith(family, StringComparison.Ordinal)) > 1);
        Assert.All(families, family => Assert.Contains(shipped, key => key.StartsWith(family, StringComparison.Ordinal)));
    }
}
