namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Switches boss mode on and builds the boss that is due, on the standard level's area.</summary>
public sealed class StartBossLevel(IBossMode bossMode, BossLevelProvider boss, ILevelProvider levelProvider, SpecialLevelLoader loader)
    : Command
{
    public override Task Execute()
    {
        bossMode.Activate();
        boss.Move();
        var (_, config, area) = levelProvider.CurrentLevel;
        Log.Info($"<color=green>Loading Boss level {boss.CurrentLevel} with id: {config.LevelId}, area: {config.AreaId} </color>");
        return loader.Load(new Level(boss.CurrentLevel, config, area));
    }
}
