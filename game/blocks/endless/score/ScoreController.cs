namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The running, best and accumulated scores of the two endless modes. Tutorial levels change none of them.</summary>
public sealed class ScoreController(ILevelProvider levels, SignalBus signalBus) : IInitializable
{
    private readonly Dictionary<GameMode, int> scores = [];
    private readonly HashSet<GameMode> justEntered = [];

    public event Action? AccumulatedScoreChanged;

    public int Score
    {
        get => ScoreOf(Mode);
        set
        {
            LastScore = Score;
            Set(Mode, value);
        }
    }

    /// <summary>The current mode's score before its last change.</summary>
    public int LastScore { get; private set; }

    public int PalloxScore { get => ScoreOf(GameMode.Pallox); set => Set(GameMode.Pallox, value); }
    public int RemsyScore { get => ScoreOf(GameMode.Remsy); set => Set(GameMode.Remsy, value); }
    public int BestScore => BestScoreOf(Mode);
    public int AccumulatedScore => AccumulatedScoreOf(Mode);

    private GameMode Mode => levels.CurrentMode == GameMode.Remsy ? GameMode.Remsy : GameMode.Pallox;

    public void Initialize()
    {
        signalBus.Subscribe<SwitchToRemsy>(() => justEntered.Add(GameMode.Remsy));
        signalBus.Subscribe<SwitchToPallox>(() => justEntered.Add(GameMode.Pallox));

        // Only the first level after entering a mode resumes the saved score.
        signalBus.Subscribe<SaveWasApplied>(() =>
        {
            if (!justEntered.Remove(Mode)) scores[Mode] = 0;
        });
    }

    public int ScoreOf(GameMode mode) => scores.GetValueOrDefault(mode);

    public int BestScoreOf(GameMode mode) => StoredSettings.GetInt(BestKey(mode));

    public int AccumulatedScoreOf(GameMode mode) => StoredSettings.GetInt(AccumulatedKey(mode));

    /// <summary>Takes a saved score, whose points were accumulated when they were won.</summary>
    public void Restore(GameMode mode, int score)
    {
        if (BestScoreOf(mode) < score) StoredSettings.SetInt(BestKey(mode), score);
        scores[mode] = score;
    }

    private static string BestKey(GameMode mode) => mode == GameMode.Remsy ? "BestScoreRemsy" : "BestScorePallox";

    private static string AccumulatedKey(GameMode mode) => mode == GameMode.Remsy ? "AccumulatedScoreRemsy" : "AccumulatedScorePallox";

    private void Set(GameMode mode, int score)
    {
        if (levels.IsTutorialLevel()) return;
        StoredSettings.SetInt(AccumulatedKey(mode), AccumulatedScoreOf(mode) + Math.Max(score - ScoreOf(mode), 0));
        Restore(mode, score);
        AccumulatedScoreChanged?.Invoke();
    }
}
