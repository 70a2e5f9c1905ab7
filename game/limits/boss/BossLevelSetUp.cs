namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The rhythm of the bosses among the sort levels, and the formula of their moves.</summary>
public sealed record BossLevelSetUp : IPostProcessable
{
    public int DefaultMovesAmount { get; init; }
    public int AdditionalMovesOnSimplified { get; init; }
    public int SimplifiedLevelsInRow { get; init; }
    public int DefaultLevelsInRow { get; init; }
    public int AdditionalMovesForFirstLevels { get; init; }
    public int FirstLevelsAmount { get; init; }
    public float DefaultMovesCoefficient { get; init; }
    public int FirstAppearanceLevel { get; init; }
    public int LevelsGap { get; init; }

    public bool HasBossBefore(int sortLevel) => sortLevel >= FirstAppearanceLevel && (sortLevel - FirstAppearanceLevel) % LevelsGap == 0;

    /// <summary>The number, from 1, of the latest boss that comes before a sort level.</summary>
    public int BossNumberAt(int sortLevel) => sortLevel >= FirstAppearanceLevel
        ? (sortLevel - FirstAppearanceLevel) / LevelsGap + 1
        : throw new InvalidOperationException($"Tried to show boss before {FirstAppearanceLevel} base level");

    public int MovesFor(int bossNumber, BossLevelContent content)
    {
        var slots = content.Glasses.Count * content.Glasses[0].Colors.Length;
        return content.MinimalMoves + (int)(DefaultMovesCoefficient * slots) + BonusFor(bossNumber) + DefaultMovesAmount;
    }

    // After the first bosses, runs of normal ones and of simplified ones take turns.
    private int BonusFor(int bossNumber)
    {
        if (bossNumber <= FirstLevelsAmount) return AdditionalMovesForFirstLevels;
        var placeInCycle = (bossNumber - FirstLevelsAmount - 1) % Math.Max(1, SimplifiedLevelsInRow + DefaultLevelsInRow);
        return SimplifiedLevelsInRow > 0 && placeInCycle >= DefaultLevelsInRow ? AdditionalMovesOnSimplified : 0;
    }

    public void PostProcess()
    {
        ConfigCheck.NotBelowZero(DefaultMovesAmount);
        ConfigCheck.NotBelowZero(AdditionalMovesOnSimplified);
        ConfigCheck.NotBelowZero(SimplifiedLevelsInRow);
        ConfigCheck.NotBelowZero(DefaultLevelsInRow);
        ConfigCheck.NotBelowZero(AdditionalMovesForFirstLevels);
        ConfigCheck.NotBelowZero(FirstLevelsAmount);
        ConfigCheck.NotBelowZero(DefaultMovesCoefficient);

        // Every sort level from the first boss on is measured in gaps.
        ConfigCheck.AtLeastOne(LevelsGap);
    }
}
