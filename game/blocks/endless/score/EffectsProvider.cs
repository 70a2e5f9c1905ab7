namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Where the scene's effect spawners can be reached.</summary>
public interface IEffectsProvider
{
    OutOfMovesSpawner? OutOfMovesSpawner { get; set; }
    ConfettiSpawner? ConfettiSpawner { get; set; }
}

/// <summary>Holds the spawners that started last.</summary>
public sealed class EffectsProvider : IEffectsProvider
{
    public OutOfMovesSpawner? OutOfMovesSpawner { get; set; }
    public ConfettiSpawner? ConfettiSpawner { get; set; }
}
