namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Hands the scene's main canvas to code that places effects and buttons on it.</summary>
public sealed class MainCanvasProvider : InjectableViewProvider<MainCanvasProvider>
{
    /// <summary>The canvas that it lies on unless another is given.</summary>
    public Canvas MainCanvas { get => field ?? Object.FindInParents<Canvas>()!; init; }
}
