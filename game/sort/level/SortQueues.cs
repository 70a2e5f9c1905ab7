namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>What is drawn in front of what on the sort field.</summary>
public static class SortQueues
{
    public const int Cube = 10;
    public const int Glass = 20;
    public const int Cap = 30;
    public const int Button = 40;
    public const int FlyingCube = 50;
    public const int Score = 6000;
}
