namespace Corvane.Debug.DebugOptions;

/// <summary>A row with a button for each of an option's actions.</summary>
public sealed class InvokableOptionView : DebugOptionView<InvokableOption>
{
    public required Template InvokableButtonTemplate { get; init; }
    public required SceneObject ButtonsParent { get; init; }

    public override void Init(InvokableOption option)
    {
        base.Init(option);
        foreach (var (name, onInvoked) in option.InvocationsList)
            InvokableButtonTemplate.Instantiate<NamedButton>(ButtonsParent).InitWith(name, onInvoked);
    }

    public override void ResetToDefault()
    {
        // Buttons have no value to reset.
    }
}
