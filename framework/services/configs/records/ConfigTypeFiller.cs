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

    // While checks fail, one value from outside is refused and every check runs again: the value that the most failing checks
    // involve, so that one value shared by two failing checks is refused alone; on a tie the checked one, then the first key by
    // name. That depends on the values alone, never on the order of declaration. A check that fails on shipped values alone is
    // the game's own fault.
    private void CheckTogether(IChecksFilledValues record, List<(PropertyInfo Info, ConfigPropertyAttribute Mark)> properties)
    {
        while (Failures(record, properties) is [var first, ..] failures)
        {
            var candidates = failures
                .SelectMany(failure => failure.Involved, (failure, involved) => (failure, involved))
                .GroupBy(pair => pair.involved, pair => pair.failure)
                .Select(sharing => (Property: sharing.Key, Count: sharing.Count(), Sharing: sharing.ToList(),
                    Checked: sharing.FirstOrDefault(failure => failure.Checked.Info == sharing.Key.Info)))
                .OrderByDescending(candidate => candidate.Count)
                .ThenBy(candidate => candidate.Checked is null)
                .ThenBy(candidate => KeyOf(candidate.Property.Info, candidate.Property.Mark), StringComparer.Ordinal)
                .Select(candidate => (candidate.Property, Why: candidate.Checked?.Cause.Message ?? WhyRefused(candidate.Sharing[0])));
            if (!candidates.Any(candidate => Refuse(record, candidate.Property.Info, candidate.Property.Mark, candidate.Why)))
            {
                var key = KeyOf(first.Checked.Info, first.Checked.Mark);
                throw new InvalidOperationException($"The shipped value of \"{key}\" cannot be played: {first.Cause.Message}", first.Cause);
            }
        }
    }

    private static string WhyRefused(Failure failure) =>
        ((UnplayableWithException)failure.Cause).WhyRefusedFor(KeyOf(failure.Checked.Info, failure.Checked.Mark));

    private static List<Failure> Failures(
        IChecksFilledValues record, List<(PropertyInfo Info, ConfigPropertyAttribute Mark)> properties)
    {
        var failures = new List<Failure>();
        foreach (var property in properties)
        {
            try
            {
                if (property.Info.GetValue(record) is { } value) record.Check(property.Info.Name, value);
            }
            catch (Exception cause)
            {
                // Whatever a check throws, the value cannot be played as it stands; refusing it keeps the fault from the game.
                var others = cause is UnplayableWithException unplayable
                    ? properties.Where(other => unplayable.Properties.Contains(other.Info.Name))
                    : [];
                failures.Add(new Failure(property, cause, [property, .. others]));
            }
        }

        return failures;
    }

    private sealed record Failure(
        (PropertyInfo Info, ConfigPropertyAttribute Mark) Checked, Exception Cause,
        List<(PropertyInfo Info, ConfigPropertyAttribute Mark)> Involved);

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
