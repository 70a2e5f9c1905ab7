namespace Zorvat.Tests.Journeys;

/// <summary>A short round of what the tools' "random-play" command does at length.</summary>
public sealed class RandomPlayJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RestlessPlayBreaksNothing(int seed) => Assert.Null(RandomPlay.Play(seed, actions: 800));
}
