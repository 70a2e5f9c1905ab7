namespace Corvane.Localization;

/// <summary>Shows a random loading tip in its object's text, as soon as the texts are loaded.</summary>
public sealed class LoadingTipView : Component
{
    private const float PollSeconds = 0.25f;

    [Inject] private L10n L10n { get; set; } = null!;

    protected override void OnStart() => StartRoutine(ShowTip(Get<Text>()));

    private IEnumerable<Wait> ShowTip(Text text)
    {
        text.Value = "";
        while (!L10n.IsReady) yield return Wait.GameSeconds(PollSeconds);

        if (L10n.GetAllWithPrefix("loadingTip") is [_, ..] keys) text.Value = L10n.Localize(Chance.Pick(keys));
    }
}
