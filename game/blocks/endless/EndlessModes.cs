namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Tells the endless modes from the others.</summary>
public static class EndlessModes
{
    extension(GameMode mode)
    {
        public bool IsEndless => mode is GameMode.Pallox or GameMode.Remsy;
    }
}
