/*
 * Checks two progress displays on spawned scene objects: a row of level points that ends in a
 * gift, and a bar that glides to a value. Describe turns each piece of the row into a word, so
 * that a whole row is compared as one string. Both tests open a TestRuntime, and the bar's test
 * also advances its clock.
 */
namespace Zorvat.Tests.ShellViews;

public sealed class ProgressViewTests
{
    [Theory]
    [InlineData(6, 0, "[6] - 7 . 8 . 9 . gift")]
    [InlineData(6, 1, "ok = [7] - 8 . 9 . gift")]
    [InlineData(6, 3, "ok = ok = ok = [9] - gift")]
    [InlineData(6, 4, "ok = ok = ok = ok = gift")]
    public void TheStageRowMarksThePlayedTheCurrentAndTheComingLevels(int firstLevel, int place, string expected)
    {
        using var run = new TestRuntime();
        Templates.AddFrom(typeof(StagedProgressBar).Assembly);
        var row = new UiKit().Row(0).As(new StagedProgressBar());
        row.Object.Spawn();

        row.Init(Resources.Settings<LevelPointProvider>("Settings/Shapes/LevelPointProvider"), place);
        row.InitStages(firstLevel, firstLevel + 6);

        Assert.Equal(expected, string.Join(' ', row.Object.Children.Select(Describe)));
    }

    /// <summary>
    /// The line fills to 0.07 + 0.93 * progress, so 0.5 gives 0.535; a progress of 2 is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.07f, false)]
    [InlineData(0.5f, 0.535f, false)]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    public void ABarGlidesToItsProgressAndShowsALittleWhenEmpty(float progress, float fill, bool isFulfilled)
    {
        using var run = new TestRuntime();
        var bar = new UiKit().ProgressBar(400, 40, out var line).As(new BaseProgressBar { ProgressLine = line });
        bar.Object.Spawn();
        var (reached, fulfilled) = (false, false);
        bar.Init(0.2f);
        bar.OnTargetValueReached += () => reached = true;
        bar.OnProgressFulfilled += () => fulfilled = true;

        bar.UpdateProgressTo(0.9f, duration: 5);
        // This target must replace the five-second glide to 0.9, or the bar would not arrive
        // within the one second below.
        bar.UpdateProgressTo(progress);
        run.Advance(1);

        Assert.Equal(fill, line.FillAmount, 0.001f);
        Assert.Equal((true, isFulfilled), (reached, fulfilled));
    }

    /// <summary>
    /// A piece without a LevelPoint is a link, told by the last part of its sprite's name. The
    /// order of the arms matters: a gift is named before its state is looked at, and a check mark
    /// goes before the current background.
    /// </summary>
    private static string Describe(SceneObject piece) => piece.Find<LevelPoint>() switch
    {
        null => piece.Get<Image>().Sprite!.Path.Split('_')[^1] switch { "done" => "=", "current" => "-", _ => "." },
        { LevelSpecification: LevelSpecification.Gift } => "gift",
        { Faces.CheckMark.IsRunning: true } => "ok",
        { Faces.CurrentBackground.IsRunning: true } point => $"[{point.Title.Value}]",
        var point => point.Title.Value,
    };
}
