/*
 * Checks what the player is told after a crash and what goes to the log, with and without a
 * running game. Record writes the exception and answers the path of the log, which CrashText then
 * names, or leaves out when it is null.
 */
using Zorvat.Desktop;

namespace Zorvat.Tests.Desktop;

public sealed class ComplaintTests
{
    [Fact]
    public void ACrashIsToldInASentenceThatSaysWhereTheLogIsAndItsStackTraceGoesToTheLog()
    {
        using var folder = new TempFolder();
        // The second line of the message must stay out of the sentence shown to the player, which
        // takes only the first.
        var crash = Thrown(new InvalidOperationException("The wheel has no sectors.\nat a line of the build machine"));

        var log = Complaint.Record(crash, folder.Path);
        var text = Complaint.CrashText(crash, log);

        Assert.Equal(folder.File("game.log"), log);
        const string Told = "Zorvat had to stop because of an error it did not expect";
        Assert.Equal($"{Told}: The wheel has no sectors. What happened is written in {log}.", text);
        Assert.Contains(crash.StackTrace!.Split('\n')[0].Trim(), File.ReadAllText(log!));
    }

    [Fact]
    public void ARunningGameWritesTheCrashToItsOwnLogAndWithoutAFolderNoLogIsNamed()
    {
        using var run = new TestRuntime();
        var crash = Thrown(new NullReferenceException());

        Assert.Equal(Path.Combine(run.Folder.Path, "game.log"), Complaint.Record(crash, run.Folder.Path));
        Assert.Contains(run.TakeErrors(), entry => entry.Exception == crash);
        Assert.Equal(
            $"Zorvat had to stop because of an error it did not expect: {crash.Message.TrimEnd('.')}.", Complaint.CrashText(crash, null));
    }

    /// <summary>
    /// An exception has no stack trace until it is thrown, and the first test looks for that trace
    /// in the log.
    /// </summary>
    private static Exception Thrown(Exception exception)
    {
        try
        {
            throw exception;
        }
        catch (Exception thrown)
        {
            return thrown;
        }
    }
}
