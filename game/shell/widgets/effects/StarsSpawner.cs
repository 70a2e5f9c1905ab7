/*
 * Runs a routine that spawns a random number of stars, waits and repeats. SpawnStar picks a
 * starting point, works out the end point above or below it and hands over to the star, which
 * animates and removes itself.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Keeps small stars appearing at random points, to drift away and fade.</summary>
public sealed class StarsSpawner : Component
{
    /// <summary>
    /// Remembered between stars so that two in a row do not start from the same point while there
    /// is another to choose.
    /// </summary>
    private SceneObject? lastUsedSpawningPoint;
    private Routine? spawnRoutine;

    public required Template StarViewTemplate { get; init; }
    public required IReadOnlyList<SceneObject> SpawnPoints { get; init; }
    public MoveDirection Direction { get; init; }
    public Vector2 MovementDistanceRange { get; init; }

    /// <summary>The stars of one step; the maximum is never reached.</summary>
    public (int Min, int Max) SpawnFrequencyRange { get; init; } = (1, 2);

    public float SpawningDelay { get; init; } = 0.5f;
    public string StarsTweensId { get; init; } = "Crafting_StarView_Sequence";

    public void StartSpawning()
    {
        // Without this, a second call would leave two routines spawning, and the field could stop
        // only the later one.
        StopSpawning();
        spawnRoutine = StartRoutine(Spawning());
    }

    public void StopSpawning() => spawnRoutine?.Stop();

    protected override void OnStart() => StartSpawning();

    private IEnumerable<Wait> Spawning()
    {
        while (true)
        {
            // The default range of (1, 2) can only draw 1, so each step then makes a single star.
            for (var left = Chance.Range(SpawnFrequencyRange.Min, SpawnFrequencyRange.Max); left > 0; left--) SpawnStar();
            yield return Wait.GameSeconds(SpawningDelay);
        }
    }

    private void SpawnStar()
    {
        // With a single spawn point, leaving out the last one used empties the choice, and the
        // default puts that point back. The list must hold at least one point, since its first
        // entry is read on every call.
        lastUsedSpawningPoint = SpawnPoints.Where(point => point != lastUsedSpawningPoint).DefaultIfEmpty(SpawnPoints[0]).RandomElement();
        var star = StarViewTemplate.Instantiate<StarView>(Object);
        star.Object.Position = lastUsedSpawningPoint.Position;
        // A drawn distance of 100 becomes +100 on Y for Up and -100 for Down; with the range left
        // at zero, the stars stay in place.
        var distance = MovementDistanceRange.FromRange() * (Direction == MoveDirection.Up ? 1 : -1);
        star.MoveTo(star.Object.Position + Vector3.UnitY * distance, StarsTweensId);
    }
}

/// <summary>The way that stars drift.</summary>
public enum MoveDirection { Down, Up }
