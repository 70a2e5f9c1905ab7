/*
 * Checks the data side of sort levels: the stored form of a level record, the loading of levels by
 * number or id, and the placing of bottles on the field. The loading tests share Loader, a small
 * service with three ordered levels, one replacement and one incomplete level. The record and the
 * layout are tested directly, without a runtime.
 */
using Newtonsoft.Json;

namespace Zorvat.Tests.Sorting;

public sealed class SortLevelDataTests
{
    /// <summary>
    /// The three limits carry the switches 2, 1 and 0 in turn, so the test can tell "equal to one"
    /// from "not zero".
    /// </summary>
    private const string Record =
        """{"lvlId":"Level_7","lvl":7,"gl":[{"col":[0,1,0,-1]}],"em":2,"pa":"""
        + """{"tim":{"sec":9,"en":2},"mov":{"qu":25,"en":1},"hi":{"en":0}},"h":[0,1]}""";

    [Fact]
    public void ARecordIsStoredWithoutItsAliasesAndOnlyOneSwitchesALimitOn()
    {
        var level = JsonConvert.DeserializeObject<LevelContent>(Record)!;

        Assert.Equal(Record, JsonConvert.SerializeObject(level));
        // A clone brings the switch 2 down to 0, while plain reading and writing keeps it.
        Assert.Equal(Record.Replace("\"en\":2", "\"en\":0"), JsonConvert.SerializeObject(level.Clone()));
        Assert.Equal((true, 25), (level.TryGetMovesLimitAmount(out var moves), moves));
        // The record holds 9 seconds, but with its switch at 2 the limit is off and the amount
        // comes out as -1.
        Assert.Equal((false, -1), (level.TryGetTimeLimitAmount(out var seconds), seconds));
    }

    [Fact]
    public void NumbersFollowTheOrderAndChangedBlocksWin()
    {
        using var run = new TestRuntime();
        var loader = Loader();

        // Number 2 is "b", which the changed block's "B" replaces with 20. Number 3 asks for "C"
        // and finds "c", so ids match whatever their case.
        Assert.Equal([1, 20, 3], Enumerable.Range(1, 3).Select(number => loader.LoadModelForLevel(number).Lvl));
        loader.LoadModelForLevel(3).Gl.Add(new Glass());
        // The glass was added to a loaded model. Its absence here shows that a loaded model is not
        // the stored one.
        Assert.Empty(loader.LoadModelForLevel(3).Gl);
    }

    [Fact]
    public void ANumberPastTheEndKeepsItsDraw()
    {
        using var run = new TestRuntime();
        var loader = Loader();

        // The order has 3 levels, so numbers 4 to 33 lie past its end. Each is loaded twice, and a
        // pair of unequal values would mean a new draw.
        var draws = Enumerable.Range(4, 30)
            .Select(number => (loader.LoadModelForLevel(number).Lvl, loader.LoadModelForLevel(number).Lvl)).ToList();

        // Only the two main levels may be drawn; the tutorial, level 1, must not come back.
        Assert.Equal([(3, 3), (20, 20)], draws.Distinct().Order());
    }

    [Fact]
    public void WhatCannotBeLoadedFails()
    {
        using var run = TestRuntime.With(
            ("Levels/New/Level_5", """{ "level": 9, "rows": 1, "glasses": [{ "position": 0, "colors": [1, 2] }] }"""));
        var loader = Loader();

        Assert.Throws<ArgumentOutOfRangeException>(() => loader.LoadModelForLevel(0));
        Assert.Throws<KeyNotFoundException>(() => loader.LoadModelForLevel("missing"));
        // "broken" exists in a block but has an id and nothing more, so it fails otherwise than an
        // unknown id.
        Assert.Throws<InvalidDataException>(() => loader.LoadModelForLevel("broken"));
        // Placed after "Levels/New/Level_", the three steps up would lead out of Levels and on to
        // a config file.
        Assert.Throws<ResourceException>(() => loader.DebugTestLoadModelForLevel("/../../../Configs/undo"));
        // The name of the file decides what is loaded: it is found as 5 although the record inside
        // says level 9.
        Assert.Equal([1, 2], loader.DebugTestLoadModelForLevel("5").Gl.Single().Col);
    }

    [Theory]
    [InlineData(2, 1f, new[] { -2f, 0, 2, 0 })]
    [InlineData(3, 0.8f, new[] { -2f, 2.5f, 2, 2.5f, 0, -2.5f })]
    [InlineData(8, 0.75f, new[] { -3f, 2.5f, -1, 2.5f, 1, 2.5f, 3, 2.5f, -3, -2.5f, -1, -2.5f, 1, -2.5f, 3, -2.5f })]
    public void RowsAreCentredAndShrunkToTheTighterOfHeightAndWidth(int count, float scale, float[] centers)
    {
        var config = new SortLevelSetupConfig
        {
            MinimalGapBetweenBottlesInLine = 0.4f,
            LineSetUps =
            [
                new() { MaxBottles = 2, LinesCount = 1, OneLineHeightInPercents = 0.6f },
                new() { MaxBottles = 6, LinesCount = 2, OneLineHeightInPercents = 0.4f, BetweenLinesGapInPercents = 0.1f },
            ],
        };

        // With 2 bottles, height allows 0.6 × 10 / 5 = 1.2, capped at 1. With 3, two lines allow
        // 0.4 × 10 / 5 = 0.8. With 8, more than any set-up names, the last one serves: four to a
        // line with five gaps give (8 - 5 × 0.4) / (4 × 2) = 0.75, tighter than the height. An odd
        // bottle goes to the first line, and each line is centred by itself.
        var layout = BottleLayout.Of(config, new Rect(-4, -5, 8, 10), count, new Vector2(2, 5));

        Assert.Equal(scale, layout.Scale, 0.001);
        Assert.Equal(centers, layout.Centers.SelectMany(center => new[] { center.X, center.Y }));
    }

    private static SortLevelLoadingService Loader()
    {
        // Complete levels get unlimited parameters here, which "broken" below goes without.
        static LevelContent Level(string id, int number) => new() { LvlId = id, Lvl = number, Pa = LevelParameters.Unlimited() };
        return new(new ZorvatConfigs
        {
            SortLevelsOrder = new() { BlockSort = new() { TutorialLevelsOrder = ["a"], MainLevelsOrder = ["b", "C"] } },
            LevelsBlocks =
                [new() { Levels = [Level("a", 1), Level("b", 2)] }, new() { Levels = [Level("c", 3), new() { LvlId = "broken" }] }],
            ChangedLevelsBlocks = [new() { Levels = [Level("B", 20)] }],
        });
    }
}
