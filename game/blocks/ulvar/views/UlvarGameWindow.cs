namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The buttons of an Ulvar level.</summary>
public sealed class UlvarGameWindow : Window
{
    public void OnLevelEnded() => Close();
}
