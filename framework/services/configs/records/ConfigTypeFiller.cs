using System.Reflection;

namespace Corvane.Configs;

/// <summary>Fills and post-processes a config record; a property that fails keeps its value and does not stop the others.</summary>
public sealed class ConfigTypeFiller(ConfigPropertyFillerFactory fillerFactory, PostProcessorsFactory postProcessorsFactory)
{
    public void Fill(object classToBeFilled)
    {
        ArgumentNullException.ThrowIfNull(classToBeFilled);
        var properties = PropertiesOf(classToBeFilled.GetType());
        foreach (var (info, mark) in properties)
        {
            Log.Guard(() => FillChecked(classToBeFilled, info, mark, properties));
        }

        foreach (var (info, mark) in properties.OrderByDescending(property => property.Mark.Priority))
        {
            Log.Guard(() => postProcessorsFactory.Create(mark.PostProcessor).Process(classToBeFilled, info));
        }

        (classToBeFilled as IPostProcessable)?.PostProcess();
    }

    private void FillChecked(
        object record, PropertyInfo info, ConfigPropertyAttribute mark, List<(PropertyInfo Info, ConfigPropertyAttribute Mark)> all)
    {
        var key = KeyOf(info, mark);
        try
        {
            fillerFactory.CreateFillerFor(info).Fill(record, info, key, mark.IsMultiConfig);
        }
        catch (UnplayableWithException unplayable)
        {
            // The shipped value cannot be played by with values from outside that were filled before it: those are refused, and it
            // is filled again; with shipped values alone it is the game's own fault.
            var refusedAny = false;
            foreach (var (other, otherMark) in all.Where(property => unplayable.Properties.Contains(property.Info.Name)))
            {
                refusedAny |= fillerFactory.CreateFillerFor(other)
                    .Refuse(record, other, KeyOf(other, otherMark), otherMark.IsMultiConfig, unplayable.WhyRefusedFor(key));
            }

            if (!refusedAny) throw new InvalidOperationException($"The shipped value of \"{key}\" cannot be played by.", unplayable);
            fillerFactory.CreateFillerFor(info).Fill(record, info, key, mark.IsMultiConfig);
        }
    }

    /// <summary>Starts parsing the texts that a source holds for the records' properties, for the fill that comes later.</summary>
    public static void ParseAhead(IEnumerable<object> records, IConfigProvider likelySource, IConfigParser parser)
    {
        foreach (var record in records)
        {
            foreach (var (info, mark) in PropertiesOf(record.GetType()))
            {
                // A key that the source lacks, or a source that failed, is reported by the fill itself.
                try
                {
                    parser.ParseAhead(likelySource.Get(KeyOf(info, mark), mark.IsMultiConfig), info.PropertyType);
                }
                catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException)
                {
                }
            }
        }
    }

    private static List<(PropertyInfo Info, ConfigPropertyAttribute Mark)> PropertiesOf(Type type) => (
        from info in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        let mark = info.GetCustomAttribute<ConfigPropertyAttribute>()
        where mark is not null
        select (info, mark)).ToList();

    private static string KeyOf(PropertyInfo info, ConfigPropertyAttribute mark) => mark.Key is "" ? info.Name : mark.Key;
}
