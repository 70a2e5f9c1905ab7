/*
 * Opens the language window through UiBuilder when its menu row is clicked.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Opens the choice of languages.</summary>
public sealed class LanguageButton : Component
{
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    public void OpenLanguageWindow() => UiBuilder.OpenOnce<LanguageWindow>();
}
