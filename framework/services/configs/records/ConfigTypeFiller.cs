using System.Reflection;

namespace Corvane.Configs;

/// <summary>
/// Fills and post-processes a config record; a property that fails keeps its value and does not stop the others. The record's
/// checks of its values against each other run once every property is filled, so that they judge the record as it will be used.
/// </summary>
public sealed class ConfigTypeFiller(ConfigPropertyFillerFactory fillerFactory, PostProcessorsFactory postProcessorsFactory)
{
    public void Fill(object classToBeFilled)
    {
        ArgumentNullException.ThrowIfNull(classToBeFilled);
        var properties = PropertiesOf(classToBeFilled.GetType());
        foreach (var (info, mark) in properties)
        {
            Log.Guard(() => fillerFactory.CreateFillerFor(info).Fill(classToBeFilled, info, KeyOf(info, mark), mark.IsMultiConfig));
        }

        if (classToBeFilled is IChecksFilledValues checks) Log.Guard(() => CheckTogether(checks, properties));

        foreach (var (info, mark) in properties.OrderByDescending(property => property.Mark.Priority))
        {
            Log.Guard(() => postProcessorsFactory.Create(mark.PostProcessor).Process(classToBeFilled, info));
        }

        (classToBeFilled as IPostProcessable)?.PostProcess();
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

    // A failed check refuses a value from outside, the checked one if it came from there, else those it was checked against, and
    // every check runs again. A check that fails on shipped values alone is the game's own fault.
    private void CheckTogether(IChecksFilledValues record, List<(PropertyInfo Info, ConfigPropertyAttribute Mark)> properties)
    {
        while (FirstFailure(record, properties) is var (info, mark, failure))
        {
            var key = KeyOf(info, mark);
            if (Refuse(record, info, mark, failure.Message)) continue;

            var refusedAny = false;
            if (failure is UnplayableWithException unplayable)
            {
                foreach (var (other, otherMark) in properties.Where(property => unplayable.Properties.Contains(property.Info.Name)))
                    refusedAny |= Refuse(record, other, otherMark, unplayable.WhyRefusedFor(key));
            }

            if (!refusedAny)
                throw new InvalidOperationException($"The shipped value of \"{key}\" cannot be played: {failure.Message}", failure);
        }
    }

    private static (PropertyInfo, ConfigPropertyAttribute, Exception)? FirstFailure(
        IChecksFilledValues record, List<(PropertyInfo Info, ConfigPropertyAttribute Mark)> properties)
    {
        foreach (var (info, mark) in properties)
        {
            try
            {
                if (info.GetValue(record) is { } value) record.Check(info.Name, value);
            }
            catch (Exception failure)
            {
                // Whatever a check throws, the value cannot be played as it stands; refusing it keeps the fault from the game.
                return (info, mark, failure);
            }
        }

        return null;
    }

    private bool Refuse(object record, PropertyInfo info, ConfigPropertyAttribute mark, string why) =>
        fillerFactory.CreateFillerFor(info).Refuse(record, info, KeyOf(info, mark), mark.IsMultiConfig, why);

    // Reflection promises no order of properties; metadata order is the order of declaration, which post-processing keeps.
    private static List<(PropertyInfo Info, ConfigPropertyAttribute Mark)> PropertiesOf(Type type) => (
        from info in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        let mark = info.GetCustomAttribute<ConfigPropertyAttribute>()
        where mark is not null
        orderby info.MetadataToken
        select (info, mark)).ToList();

    private static string KeyOf(PropertyInfo info, ConfigPropertyAttribute mark) => mark.Key is "" ? info.Name : mark.Key;
}
