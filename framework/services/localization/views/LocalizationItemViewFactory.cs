namespace Corvane.Localization;

/// <summary>Makes the entries of the switch panel.</summary>
public sealed class LocalizationItemViewFactory(LocalizationSettings localizationSettings, DiContainer diContainer)
{
    public LocalizationItemView Create(SceneObject parent) =>
        localizationSettings.LocalizationItemTemplate.Instantiate<LocalizationItemView>(parent, diContainer);
}
