namespace Corvane.Debug;

/// <summary>Gives its object's button a label and an action after it was created.</summary>
public sealed class NamedButton : Component
{
    public void InitWith(string buttonName, Action? callback)
    {
        Object.FindInChildren<Text>(includeInactive: true)!.Value = buttonName;
        Get<Button>().Clicked += callback;
    }
}
