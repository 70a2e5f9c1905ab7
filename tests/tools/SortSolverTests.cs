/*
 * Tests the pour rule of SortPosition and the answers of SortSolver on positions written as text.
 * Each word is a bottle from bottom to top, a digit is a colour and a dash a free slot.
 */
namespace Zorvat.Tests.Content;

/// <summary>The solver's pour rule and its answers on small positions.</summary>
public sealed class SortSolverTests
{
    /// <summary>
    /// A null result means that the pour is refused. In the fourth case a run of two meets one free
    /// slot, so one cube stays behind.
    /// </summary>
    [Theory]
    [InlineData("0111 1---", false, "0--- 1111")]
    [InlineData("0111 001-", false, "011- 0011")]
    [InlineData("0011 ----", false, "00-- 11--")]
    [InlineData("0011 -", false, "001- 1")]
    [InlineData("0011 0---", true, "00-- 011-")]
    [InlineData("0011 0---", false, null)]
    [InlineData("0011 0011", true, null)]
    [InlineData("0000 ----", true, null)]
    [InlineData("---- 0---", true, null)]
    public void PoursTheTopRunAsFarAsItFits(string before, bool anyColor, string? after)
    {
        var (position, move) = (Position(before, anyColor), new SortMove(0, 1));
        // The expected position is built without anyColor, so Key must not depend on that flag.
        Assert.Equal(after is null ? null : Position(after).Key, position.Allows(move) ? position.After(move).Key : (ulong?)null);
    }

    /// <summary>
    /// Null means that no win exists: 0101 1010 has no free slot, so no pour can begin.
    /// </summary>
    [Theory]
    [InlineData("0000 ----", false, 0)]
    [InlineData("00-- 00--", false, 1)]
    [InlineData("0101 1010", false, null)]
    [InlineData("0001 1110 222- 2---", false, 4)]
    [InlineData("001 110 22- 2 -", false, 4)]
    [InlineData("0001 1110 222- 2", true, 4)]
    public void FindsTheShortestWinOfASmallPosition(string position, bool anyColor, int? moves) =>
        Assert.Equal(moves, SortSolver.Solve(Position(position, anyColor))?.Count);

    private static SortPosition Position(string text, bool anyColor = false) =>
        new(text.Split(' ').Select(bottle => bottle.Select(slot => slot == '-' ? -1 : slot - '0').ToArray()), anyColor);
}
