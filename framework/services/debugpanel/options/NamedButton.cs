namespace Corvane.Debug;

/// <summary>A button that is given its label and its action after it was created.</summary>
public sealed class NamedButton : Component
{
    public required Text NamePlaceholder { get; init; }

    public void InitWith(string buttonName, Action? callback)
    {
        NamePlaceholder.Value = buttonName;
        Get<Button>().Clicked += () => callback?.Invoke();
    }
}
