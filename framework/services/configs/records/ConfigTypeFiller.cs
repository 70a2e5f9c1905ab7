using System.Reflection;

namespace Corvane.Configs;

/// <summary>Fills and post-processes a config record; a property that fails keeps its value and does not stop the others.</summary>
public sealed class ConfigTypeFiller(ConfigPropertyFillerFactory fillerFactory, PostProcessorsFactory postProcessorsFactory)
{
    public void Fill(object classToBeFilled)
    {
        ArgumentNullException.ThrowIfNull(classToBeFilled);
        var properties = (
            from info in classToBeFilled.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            let mark = info.GetCustomAttribute<ConfigPropertyAttribute>()
            where mark is not null
            select (Info: info, Mark: mark)).ToList();

        foreach (var (info, mark) in properties)
        {
            var key = mark.Key is "" ? info.Name : mark.Key;
            Log.Guard(() => fillerFactory.CreateFillerFor(info).Fill(classToBeFilled, info, key, mark.IsMultiConfig));
        }

        foreach (var (info, mark) in properties.OrderByDescending(property => property.Mark.Priority))
        {
            Log.Guard(() => postProcessorsFactory.Create(mark.PostProcessor).Process(classToBeFilled, info));
        }

        (classToBeFilled as IPostProcessable)?.PostProcess();
    }
}
