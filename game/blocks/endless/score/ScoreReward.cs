/*
 * Turns a placement into points: GiveReward asks FieldStateProvider which parts of the board are
 * full, works out the amount and the place to show it, and passes both to Give. Give shows the
 * effects and adds the points to ScoreController, whose setter may raise the best score; a changed
 * best score leads to CelebrateBest. On tutorial levels only the combo effect and the sounds
 * remain.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Points won at a place of the board.</summary>
public readonly record struct Reward(Vector2 Position, int Amount, bool IsCombo);

/// <summary>Scores a placement, shows its points over the board and celebrates a new best score once a level.</summary>
public sealed class ScoreReward : InjectableView<ScoreReward>
{
    private static readonly Vector2 BestScorePlace = new(0, 4);

    private int lastBestScoreLevel;

    [Inject] private ProgressSettingsData ProgressSettings { get; set; } = null!;
    [Inject] private FieldStateProvider FieldStateProvider { get; set; } = null!;
    [Inject] private ScoreController ScoreController { get; set; } = null!;
    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private ZorvatGameSounds GameSounds { get; set; } = null!;

    public required Template ScoreEffect { get; init; }
    public required Template ComboScoreEffect { get; init; }
    public required Template BestScoreEffect { get; init; }

    public void GiveReward(List<Vector2> cubes)
    {
        var parts = FieldStateProvider.GetFullFieldParts();
        var isCombo = parts.Count >= 2;
        // With a row reward of 10 and a multiplier of 2, one full part gives 10 and three give 10
        // * 3 * 2 = 60; four placed cubes then bring these to 14 and 64.
        var forParts = ProgressSettings.RewardForEndlessRow * parts.Count * (isCombo ? ProgressSettings.ComboMultiplayer : 1);
        if (forParts == 0)
        {
            // Without a reward for parts, each cube is worth one point, shown at the cubes' mean
            // position. The list must not be empty, as Aggregate without a seed throws then.
            Give(new Reward(cubes.Aggregate(Vector2.Add) / cubes.Count, cubes.Count, IsCombo: false));
            return;
        }

        Give(new Reward(CenterOf(parts), forParts + cubes.Count, isCombo));
        if (isCombo) GameSounds.Combo();
        else GameSounds.FullFieldPart();
    }

    /// <summary>
    /// Not a mean: later points weigh more. 0, 2 and 4 give 1 and then 2.5. It throws on an empty
    /// sequence.
    /// </summary>
    private static Vector2 RunningMidpoint(IEnumerable<Vector2> points) => points.Aggregate((middle, next) => (middle + next) / 2);

    private Vector2 CenterOf(FullRemsyFieldParts parts)
    {
        const int Side = RemsyFieldState.SquareSize;
        Func<MatrixCoordinate, Vector2> at = FieldStateProvider.FieldState.GetCubeCoordsFromMatrixCoords;
        // A full row is marked on the vertical axis and a full column on the horizontal one, so a
        // row at height 2 and a column at 3 give (0, 2) and (3, 0), which meet at (1.5, 1).
        List<Vector2>[] kinds =
        [
            parts.RowIndexes.ConvertAll(row => at(new(0, row)) with { X = 0 }),
            parts.ColumnIndexes.ConvertAll(column => at(new(column, 0)) with { Y = 0 }),
            parts.SquareCoordinates.ConvertAll(square => at(new(Side * square.X + 1, Side * square.Y + 1))),
        ];
        // Empty kinds are dropped first, since RunningMidpoint cannot take them.
        return RunningMidpoint(kinds.Where(points => points.Count > 0).Select(RunningMidpoint));
    }

    private void Give(Reward reward)
    {
        if (reward.IsCombo) Show(ComboScoreEffect, Vector2.Zero);
        if (LevelProvider.IsTutorialLevel()) return;
        Show(ScoreEffect, reward.Position).Get<ScoreEffect>().SetText($"{reward.Amount}");
        // Has to be read before the score changes, because the Score setter itself raises the best
        // score.
        var bestBefore = ScoreController.BestScore;
        ScoreController.Score += reward.Amount;
        if (ScoreController.BestScore != bestBefore) CelebrateBest();
    }

    // In the very first game every point is a record, which is no news.
    private void CelebrateBest()
    {
        var level = LevelProvider.CurrentLevelNumber;
        // With three tutorial levels, level 4 stays silent, though its records are still stored.
        // On later levels the first record notes the level number, which silences the rest.
        if (level == LevelProvider.TutorialLevelsCount() + 1 || level == lastBestScoreLevel) return;
        lastBestScoreLevel = level;
        SignalBus.Fire<NewBestScore>();
        GameSounds.NewBestScore();
        Show(BestScoreEffect, BestScorePlace);
    }

    private SceneObject Show(Template effect, Vector2 place)
    {
        var instance = effect.Instantiate(Object);
        instance.Position = new Vector3(Camera.Main.WorldToScreen(place.InWorld()), 0);
        return instance;
    }
}
