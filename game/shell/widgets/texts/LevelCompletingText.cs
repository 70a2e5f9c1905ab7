namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Writes one of several texts, picked at random, into its object's text.</summary>
public sealed class LevelCompletingText : Component
{
    public IReadOnlyList<string> TextVariants { get; init; } = [];

    protected override void OnStart() => Get<Text>().Value = TextVariants.RandomElement();
}
