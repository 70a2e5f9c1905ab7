/*
 * Puts a NewLevel of 1 at the front of the LevelSave object, and leaves a save that lacks the
 * object or already has the property as it is.
 */
using Newtonsoft.Json.Linq;

namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lifts a save to version 10.</summary>
public sealed class ZorvatConverter : IncrementalSaveConverter
{
    public override int GoalVersion => 10;

    protected override void ConvertInternal(JObject json)
    {
        if (json["LevelSave"] is JObject levels && !levels.ContainsKey("NewLevel")) levels.AddFirst(new JProperty("NewLevel", 1));
    }
}
