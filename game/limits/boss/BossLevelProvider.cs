namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The number of the boss being played or last played.</summary>
[SaveComponent("BossSave")]
public sealed class BossSave : ISaveComponent
{
    public int CurrentLevel { get; set; } = 1;
}

/// <summary>Keeps the boss number in step with the sort level.</summary>
public sealed class BossLevelProvider(Lazy<ILevelProvider> levelProvider, BossModeConfig config) : SaveKeeper<BossSave>
{
    public int CurrentLevel => Save.CurrentLevel;

    public void Move() => Change(save => save.CurrentLevel = CalculateBossLevelNumber());

    public int CalculateBossLevelNumber() => config.BossLevelSetUp.BossNumberAt(levelProvider.Value.CurrentLevelNumber);
}
