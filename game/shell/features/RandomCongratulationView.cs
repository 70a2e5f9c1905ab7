namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Puts one of the configured congratulations into its object's localised text.</summary>
public sealed class RandomCongratulationView : Component
{
    [Inject] private ZorvatConfigs Configs { get; set; } = null!;

    protected override void OnStart()
    {
        if (Configs.RandomCongratulations.CongratulationsIds is { Count: >= 2 } keys) Get<LocalizedText>().SetKey(keys.RandomElement());
    }
}

/// <summary>The language keys of the words of praise.</summary>
public sealed record RandomCongratulationsConfig
{
    public List<string> CongratulationsIds { get; init; } = [];
}
