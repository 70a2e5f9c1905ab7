using Newtonsoft.Json.Linq;

namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lifts a save to version 11, in which levels are reported as achieved from the player's sort level on.</summary>
public sealed class AntiFrodConverter : IncrementalSaveConverter
{
    public override int GoalVersion => 11;

    protected override void ConvertInternal(JObject json) =>
        json["EventSave"] = new JObject { ["LastSendEvent"] = ((int?)json.SelectToken("LevelSave.SortLevel") ?? 1) - 1 };
}
