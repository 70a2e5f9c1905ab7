namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Builds the level of a challenge on the sort mode's area; its number is the challenge's order index.</summary>
public sealed class ChallengeTemplateLevelBuilder(LevelBasedConfigs levels, ILevelConfigProvider levelConfigs, ChallengesConfigs challenges)
    : TemplateLevelBuilder(levels, levelConfigs)
{
    private const string LevelSortId = "Level_Sort";

    private readonly ILevelConfigProvider levelConfigs = levelConfigs;

    public Level BuildLevel(ChallengeConfig challenge)
    {
        var config = new LevelConfig { LevelId = "0", AreaId = levelConfigs.GetConfigFor(LevelSortId).AreaId };
        return new Level(challenges.GetChallengeLevelsOrderIndexById(challenge.ChallengeId), config, GetArea(config.AreaId, GameMode.Sort));
    }
}
