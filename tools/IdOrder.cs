/*
 * Splits level ids into tutorial and main ones and keeps them in a config file keyed by mode.
 */
namespace Zorvat.Tools;

/// <summary>The stored order of one mode's level ids.</summary>
public sealed record IdOrder(string[] TutorialLevelsOrder, string[] MainLevelsOrder)
{
    /// <summary>
    /// With tutorials 2, five ids split into two and three.
    /// </summary>
    public static IdOrder Of(IEnumerable<string> ids, int tutorials) => new([.. ids.Take(tutorials)], [.. ids.Skip(tutorials)]);

    public static IdOrder Read(ContentFolder folder, string config, string mode) =>
        folder.Read<Dictionary<string, IdOrder>>("Configs/" + config)[mode];

    /// <summary>
    /// Replaces the whole file, which then holds this mode alone.
    /// </summary>
    public void Write(ContentFolder folder, string config, string mode) =>
        folder.Write("Configs/" + config, new Dictionary<string, IdOrder> { [mode] = this }, indented: true);

    public string[] All() => [.. TutorialLevelsOrder, .. MainLevelsOrder];
}
