/*
 * Compares the area ids found in the templates folder with those the configurations ask for, in
 * both directions, and returns the findings as one coloured text. The heading and the two counts
 * come first, so the text is never empty, even when everything matches.
 */
using System.Text;

namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Reports configurations without exactly one area, and areas that no configuration uses.</summary>
public sealed class TemplateLevelsValidator : ILevelsValidator
{
    public string Validate(LevelConfig[] configs)
    {
        // Templates without a TemplateArea give null and drop out, so they are not counted.
        var areas = Templates.InFolder(TemplateLevelBuilder.Folder)
            .Select(template => TemplateArea.Of(template)?.AreaId).OfType<string>().ToList();
        var report = new StringBuilder("<color=yellow>Level configs to areas templates matching verification:</color>\n")
            .Append($"Amount of area templates loaded: {areas.Count};\n")
            .Append($"Amount of levels loaded: {configs.Length}\n");
        foreach (var config in configs)
        {
            var error = $" <color=red>Error</color> Level config with id: <color=red>{config.LevelId}</color>";
            var matches = areas.Count(id => id == config.AreaId);
            if (matches == 0) report.Append($"{error} hasn't matching areas template with id <color=red>{config.AreaId}</color>!\n");
            // Starting at 1 adds a line for each surplus match: three areas with the same id give
            // two lines, a single one none.
            for (var i = 1; i < matches; i++) report.Append($"{error} has multiple areas id matching!\n");
        }

        // Duplicates stay in the list, so an unused id shared by two templates is warned about
        // twice.
        foreach (var id in areas.Where(id => configs.All(config => config.AreaId != id)))
        {
            report.Append($" <color=yellow>Warning</color> Area template with id <color=yellow>{id}</color>")
                .Append(" wasn't used in current levels list.\n");
        }

        return report.ToString();
    }
}
