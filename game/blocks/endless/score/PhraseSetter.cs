namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Exclaims one of its phrases, chosen at random.</summary>
public sealed class PhraseSetter : Component
{
    [Inject] private L10n L10n { get; set; } = null!;

    /// <summary>Keys of the language table.</summary>
    public required string[] Phrases { get; init; }
    public required Text Phrase { get; init; }

    protected override void OnStart() => Phrase.Value = L10n.Localize(Chance.Pick(Phrases)) + "!";
}
