namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The way off a screen: a second of darkening, during which further presses do nothing.</summary>
public sealed class Departure(Component screen)
{
    private const float Seconds = 1;

    public bool IsUnderWay { get; private set; }

    public void Begin(Action leave)
    {
        if (IsUnderWay) return;
        IsUnderWay = true;
        Wait.Seconds(Seconds).While(screen).Then(leave);
    }
}
