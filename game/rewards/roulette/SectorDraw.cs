namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>The weights of the wheel's sectors, and the draw among them.</summary>
public static class SectorDraw
{
    /// <summary>The row of the day's spin, worn down by every earlier win, with the locked sectors' weight shared by the rest.</summary>
    public static List<float> GetCurrentSectorsProbabilities(
        this RouletteProbabilityConfigs odds, int spinNumber, IReadOnlyList<int> history, IReadOnlyList<int> locked)
    {
        List<float> weights = [.. odds.SectorsProbabilities[Math.Min(spinNumber, odds.SectorsProbabilities.Count - 1)]];
        Log.Info($"[Roulette] SpinNumber = {spinNumber}.");
        Log.Info($"[Roulette] SelectedSectors (from 0 to 7) = {Listed(history)}.");
        Log.Info($"[Roulette] DefaultSectorsProbabilities = {Listed(weights)}.");
        foreach (var (step, sector) in history.Index())
        {
            var type = odds.ProbabilityDistributions[sector];
            var multiplier = odds.ProbabilityTypesList.First(entry => entry.ProbabilityType == type).Multiplier;
            var old = weights[sector];
            if (multiplier > 0) weights[sector] *= multiplier;
            Share(weights, old - weights[sector], among: other => odds.ProbabilityDistributions[other] < type);
            Log.Info($"[Roulette] Step = {step}. SelectedSector (from 0 to 7) = {sector}. NewSectorsProbabilities = {Listed(weights)}.");
        }

        Log.Info($"[Roulette] LockedSectors (from 0 to 7) = {Listed(locked)}.");
        Share(weights, locked.Sum(sector => weights[sector]), among: sector => !locked.Contains(sector));
        foreach (var sector in locked) weights[sector] = 0;
        LogWeights(weights);
        return weights;
    }

    public static int GetRandomSector(List<float> weights)
    {
        var sector = SectorAt(weights, Chance.Range(0, weights.Sum()));
        LogWeights(weights);
        Log.Info($"[Roulette] Selected sector = {sector}.");
        return sector;
    }

    /// <summary>The sector in whose stretch a roll falls; a roll of the whole weight belongs to the last sector that has any.</summary>
    public static int SectorAt(List<float> weights, float roll)
    {
        var sum = 0f;
        foreach (var (sector, weight) in weights.Index())
        {
            sum += weight;
            if (roll < sum) return sector;
        }

        return Math.Max(0, weights.FindLastIndex(weight => weight > 0));
    }

    private static void Share(List<float> weights, float amount, Func<int, bool> among)
    {
        var heirs = Enumerable.Range(0, weights.Count).Where(among).ToList();
        foreach (var sector in heirs) weights[sector] += amount / heirs.Count;
    }

    private static void LogWeights(List<float> weights) => Log.Info($"[Roulette] NewSectorsProbabilities = {Listed(weights)}.");

    private static string Listed<T>(IEnumerable<T> values) => $"[{string.Join(" : ", values)}]";
}
