namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Lets services reach the buttons of the Ulvar game window.</summary>
public sealed class UlvarGameWindowButtonsProvider : InjectableViewProvider<UlvarGameWindowButtonsProvider>
{
    public required HintView HintView { get; init; }
    public required PauseButton PauseButton { get; init; }
}
