namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Lets a tutorial lock the pause window's own buttons and toggles.</summary>
public sealed class ProfileWindowTutorial : Component
{
    public required List<Button> Buttons { get; init; }

    public void DisableButtons() => Buttons.ForEach(button => button.Interactable = false);

    public void EnableButtons() => Buttons.ForEach(button => button.Interactable = true);
}
