/*
 * Keeps the running scores in memory, one entry per mode, while best and accumulated scores live
 * in StoredSettings under a key for each mode. Writing a running score goes through Set, which
 * first adds the gain to the accumulated score and then lets Restore raise the best score and
 * store the new value. Initialize has to run before the mode and save signals arrive, since its
 * handlers decide whether a level carries on with the score in memory or starts from zero.
 */
namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The running, best and accumulated scores of the two endless modes. Tutorial levels change none of them.</summary>
public sealed class ScoreController(ILevelProvider levels, SignalBus signalBus) : IInitializable
{
    private readonly Dictionary<GameMode, int> scores = [];
    /// <summary>
    /// Modes entered since their last SaveWasApplied; that signal takes the current mode's mark
    /// away.
    /// </summary>
    private readonly HashSet<GameMode> justEntered = [];

    public event Action? AccumulatedScoreChanged;

    public int Score
    {
        get => ScoreOf(Mode);
        set
        {
            // Read before Set overwrites it. The setters named after a mode, Restore and the reset
            // between levels leave LastScore as it is.
            LastScore = Score;
            Set(Mode, value);
        }
    }

    /// <summary>The current mode's score before its last change.</summary>
    public int LastScore { get; private set; }

    public int PalloxScore { get => ScoreOf(GameMode.Pallox); set => Set(GameMode.Pallox, value); }
    public int RemsyScore { get => ScoreOf(GameMode.Remsy); set => Set(GameMode.Remsy, value); }
    /// <summary>Only ever rises.</summary>
    public int BestScore { get => BestOf(Mode); set => SetBest(Mode, value); }
    public int BestScorePallox { get => BestOf(GameMode.Pallox); set => SetBest(GameMode.Pallox, value); }
    public int BestScoreRemsy { get => BestOf(GameMode.Remsy); set => SetBest(GameMode.Remsy, value); }

    /// <summary>The sum of all points ever won.</summary>
    public int AccumulatedScore { get => AccumulatedOf(Mode); set => SetAccumulated(Mode, value); }
    public int AccumulatedScorePallox { get => AccumulatedOf(GameMode.Pallox); set => SetAccumulated(GameMode.Pallox, value); }
    public int AccumulatedScoreRemsy { get => AccumulatedOf(GameMode.Remsy); set => SetAccumulated(GameMode.Remsy, value); }

    /// <summary>
    /// Any mode other than Remsy counts as Pallox here.
    /// </summary>
    private GameMode Mode => levels.CurrentMode == GameMode.Remsy ? GameMode.Remsy : GameMode.Pallox;

    public void Initialize()
    {
        signalBus.Subscribe<SwitchToRemsy>(() => justEntered.Add(GameMode.Remsy));
        signalBus.Subscribe<SwitchToPallox>(() => justEntered.Add(GameMode.Pallox));

        // Only the first level after entering a mode resumes the saved score.
        signalBus.Subscribe<SaveWasApplied>(() =>
        {
            // Remove is true only if the mark was there, so it is used up: after entering a mode
            // with 120 points restored, the first signal keeps 120 and the next one sets 0.
            // Writing to the dictionary directly keeps the reset out of LastScore and the stored
            // scores.
            if (!justEntered.Remove(Mode)) scores[Mode] = 0;
        });
    }

    /// <summary>Takes a saved score, whose points were accumulated when they were won.</summary>
    public void Restore(GameMode mode, int score)
    {
        SetBest(mode, score);
        scores[mode] = score;
    }

    private static string BestKey(GameMode mode) => mode == GameMode.Remsy ? "BestScoreRemsy" : "BestScorePallox";

    private static string AccumulatedKey(GameMode mode) => mode == GameMode.Remsy ? "AccumulatedScoreRemsy" : "AccumulatedScorePallox";

    private static int BestOf(GameMode mode) => StoredSettings.GetInt(BestKey(mode));

    private static int AccumulatedOf(GameMode mode) => StoredSettings.GetInt(AccumulatedKey(mode));

    private int ScoreOf(GameMode mode) => scores.GetValueOrDefault(mode);

    private void Set(GameMode mode, int score)
    {
        if (levels.IsTutorialLevel()) return;
        // Must come before Restore, because the gain is measured against the old running score.
        // Going from 40 to 55 adds 15; dropping from 55 to 0 adds 0, so a lower score never takes
        // accumulated points away.
        SetAccumulated(mode, AccumulatedOf(mode) + Math.Max(score - ScoreOf(mode), 0));
        Restore(mode, score);
    }

    private void SetBest(GameMode mode, int score)
    {
        if (score > BestOf(mode) && !levels.IsTutorialLevel()) StoredSettings.SetInt(BestKey(mode), score);
    }

    private void SetAccumulated(GameMode mode, int score)
    {
        StoredSettings.SetInt(AccumulatedKey(mode), score);
        // Raised on every write, even one that adds nothing. During Set the handlers still see the
        // old running and best scores.
        AccumulatedScoreChanged?.Invoke();
    }
}
