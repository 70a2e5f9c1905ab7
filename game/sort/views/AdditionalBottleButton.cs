namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Opens a slot of the extra bottle; it works while there is a bottle in stock or an ad to pay with.</summary>
public sealed class AdditionalBottleButton : AutoBlockableButton
{
    [Inject] private InputAvailabilityChecker Input { get; set; } = null!;
    [Inject] private RewardedAdAvailabilityChecker Ad { get; set; } = null!;
    [Inject] private AdditionalBottleSystem Bottles { get; set; } = null!;
    [Inject] private TutorialButtonAvailabilityChecker Tutorial { get; set; } = null!;

    public required BoosterStock Stock { get; init; }

    protected override IButtonAvailabilityChecker[] DefineAvailabilityCheckers() => [Input, Ad, Bottles, Tutorial];

    protected override bool IsAvailable() => Input.IsAvailable && Tutorial.IsAvailable && (Bottles.IsAvailable || Ad.IsAvailable);
}
