/*
 * Plays random games from one position and returns the share won; a game is lost when no legal
 * move leads to a position new to that game.
 */
namespace Zorvat.Tools;

/// <summary>Measures difficulty with a player who takes the obvious pour, never plans ahead and never undoes.</summary>
public static class CasualPlayer
{
    public static double WinRate(SortPosition start, Random random, int games = 40) =>
        Enumerable.Range(0, games).Count(_ => Wins(start, random)) / (double)games;

    private static bool Wins(SortPosition position, Random random)
    {
        HashSet<ulong> seen = [position.Key];
        while (!position.IsSolved)
        {
            // NextDouble stays below 1, so obvious moves come first and both groups are shuffled
            // within themselves.
            var next = position.LegalMoves()
                .OrderBy(move => (position.IsObvious(move) ? 0 : 1) + random.NextDouble())
                .Select(position.After)
                .FirstOrDefault(candidate => seen.Add(candidate.Key));
            if (next is null)
                return false;
            position = next;
        }

        return true;
    }
}
