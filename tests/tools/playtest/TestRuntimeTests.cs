namespace Zorvat.Tests.Playtest;

public sealed class TestRuntimeTests
{
    // A test that fails inside its run is shown by its own assertion and place, with the errors that nobody took after it; one
    // that passes fails on them alone.
    [Theory]
    [InlineData(true, "Assert.Equal() Failure")]
    [InlineData(false, "The log holds errors")]
    public void ErrorsThatNobodyTookFollowATestsOwnFailure(bool isFailing, string first)
    {
        var shown = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() =>
        {
            using var run = new TestRuntime();
            Log.Error("an error that nobody took");
            if (isFailing) Assert.Equal(1, 2);
        });

        Assert.StartsWith(first, shown.Message);
        Assert.Contains("an error that nobody took", shown.Message);
        Assert.Equal(!isFailing, shown.StackTrace!.Contains($"{nameof(TestRuntime)}.{nameof(TestRuntime.Dispose)}"));
    }
}
