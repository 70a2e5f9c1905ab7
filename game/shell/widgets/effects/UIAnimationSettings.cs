namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The tuning of the bump, and the template of coins that fly to the counter outside a result window.</summary>
public sealed class UIAnimationSettings : SettingsAsset
{
    public float BumpScaleCoefficient { get; init; }
    public float BumpScaleDuration { get; init; }
    public Ease BumpScaleEase { get; init; }
    public required Template TemplateCoinsAnimation { get; init; }
}
