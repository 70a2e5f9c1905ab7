/*
 * Checks the UI kit by building small scenes, driving them with simulated input and time, and
 * reading back clicks, offsets, sizes or drawn pixels. Show puts a node on a canvas and steps one
 * frame before handing it back; scenes that need a camera are spawned by hand. xUnit makes a new
 * instance for each case, so clicks starts at zero, and Dispose ends the runtime. DrawnMiddle and
 * DrawnInk render with FrameRenderer and judge the bitmap.
 */
using SkiaSharp;

namespace Zorvat.Tests.EngineLayer;

public sealed class UiTests : IDisposable
{
    private readonly TestRuntime run = new();
    private readonly UiKit ui = new();
    private int clicks;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("not interactable", 0)]
    [InlineData("group off", 0)]
    [InlineData("transparent cover", 0)]
    [InlineData("cover that lets hits through", 1)]
    [InlineData("cover with a hole", 1)]
    [InlineData("masked away", 0)]
    public void AButtonIsClickedOnlyWhenNothingIsInTheWay(string situation, int expected)
    {
        var button = ui.GlyphButton("home", () => clicks++);
        // Clear in colour but still catching hits; placed after the button in a layer, it lies on
        // top.
        var cover = ui.Fill(Color.Clear).Filling(-2000).Catching();
        // The inverted mask cuts the cover away inside its 200 by 200 box, so the tap gets
        // through. The plain mask shows only its 100 by 100 box, and the button 300 to the side is
        // outside it.
        Show(situation switch
        {
            "not interactable" => button.Tuned(b => b.Interactable = false),
            "group off" => ui.Layer(button).Having(new CanvasGroup { Interactable = false }),
            "transparent cover" => ui.Layer(button, cover),
            "cover that lets hits through" => ui.Layer(button, cover.Having(new CanvasGroup { CatchesHits = false })),
            "cover with a hole" => ui.Layer(button, ui.Box(200, 200, cover).Having(new Mask { IsInverted = true })),
            "masked away" => ui.Box(100, 100, button.At(300, 0)).Having(new Mask()),
            _ => (INode)button,
        });

        run.TapOn(button);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void ADragFromAButtonScrollsWithoutClickingAndStopsAtTheEnd()
    {
        var scroll =
            Show(ui.Scroll(400, 400, ui.Column(0, Enumerable.Range(0, 5).Select(_ => ui.GlyphButton("home", () => clicks++, size: 200)))));

        run.Drag(Screen.Size / 2 + new Vector2(0, 50), Screen.Size / 2 + new Vector2(0, 250));
        Assert.InRange(scroll.Offset, 200, 230);
        // Five buttons of 200 in a window of 400 leave 1000 - 400 = 600 to scroll, and there the
        // list must come to rest.
        Pointer.Report(new PointerEvent(PointerPhase.Wheel, Screen.Size / 2, -20));
        run.Advance(2);

        Assert.Equal((0, 600f), (clicks, scroll.Offset));
    }

    [Fact]
    public void AFlingThatFollowsAFlingAtOncePullsTheListBack()
    {
        var scroll =
            Show(ui.Scroll(400, 400, ui.Column(0, Enumerable.Range(0, 5).Select(_ => ui.GlyphButton("home", () => clicks++, size: 200)))));
        var middle = Screen.Size / 2;

        // A burst is a hasty finger's clicks: a drag is none, and the next drag soon after from the same place is its own.
        run.Drag(middle, middle + new Vector2(0, 150), seconds: 0.1f);
        // As long and quick as the first fling but the other way, so it must undo it and leave the
        // list within 60 of its start.
        run.Drag(middle, middle - new Vector2(0, 150), seconds: 0.1f);

        Assert.Equal(0, clicks);
        Assert.InRange(scroll.Offset, 0, 60);
    }

    [Fact]
    public void AButtonInTheWorldIsHitWhereTheCameraShowsIt()
    {
        var button = ui.GlyphButton("home", () => clicks++, size: 100).At(0, 200);
        ui.Object("world", ui.Camera(9.6f), ui.WorldCanvas(0, button).Placed(3, 0, -4)).Spawn();

        // The button's middle, 200 canvas units up at 100 to a world unit, is at (3, 0, -2). At
        // 100 pixels to a world unit round a screen centre of (540, 960), that is (840, 760).
        run.TapAt(new Vector2(840, 760));

        Assert.Equal(1, clicks);
        // This corner is half a button, 0.5, further along both axes: 3 + 0.5 and -2 + 0.5.
        Assert.True(Vector3.Distance(new Vector3(3.5f, 0, -1.5f), button.Frame.WorldCorners[2]) < 1e-4f);
    }

    [Fact]
    public void ALayoutClosesUpAroundHiddenChildrenAndFollowsTheirText()
    {
        var (first, text) = (ui.Box(100, 50), ui.Text("1", Theme.Number));
        var row = Show(ui.Row(10, first, ui.Box(200, 80), text));

        first.SetActive(false);
        text.Value = "1000000";
        run.Step();

        // The hidden box takes its gap with it: 200 for the other box, one gap of 10 and the text,
        // at the height of the tallest child left.
        Assert.Equal(new Vector2(210 + text.ContentSize.X, 80), row.Frame.Size);
        Assert.Equal(row.Frame.ScreenRect().Right, text.Frame.ScreenRect().Right, 2);
    }

    [Theory]
    [InlineData("Short", false)]
    [InlineData("Two <b>lines</b> of <color=red>words", false)]
    [InlineData("Достопримечательности", true)]
    [InlineData("Many more words than two lines of this width can ever hold", true)]
    public void TextShrinksOnlyWhenItMust(string value, bool shrinks)
    {
        // A single long word cannot wrap, so it has to shrink even though a second line is free.
        var text = Show(ui.Text(value, Theme.Body, 300, lines: 2));

        Assert.Equal(shrinks, text.FittedFontSize < text.FontSize);
        Assert.True(text.ContentSize.X <= 300.5f && text.ContentSize.Y <= text.Frame.Size.Y + 0.5f);
    }

    [Fact]
    public void LikeLabelsShrinkTogetherToTheSizeAtWhichTheLongestFitsAndGrowBackTogether()
    {
        Text[] labels = [.. new[] { "Звук", "Музыка", "Без вибрации" }.Select(words => ui.Text(words, Theme.Small, 224))];
        var row = ui.Row(18, labels).Having(new SameTextSize(labels));
        var copy = Show(row).Copy();
        // The copy's labels must be tied to each other and not to the originals, so the change to
        // labels[2] below leaves them small.
        copy.Object.Spawn();
        var copied = copy.Object.FindAllInChildren<Text>().ToArray();
        // The longest text, shown by itself, gives the size that its whole group must take.
        var alone = Show(ui.Text("Без вибрации", Theme.Small, 224)).FittedFontSize;

        Assert.True(alone < Theme.Small.Size);
        Assert.All(labels, label => Assert.Equal(alone, label.FittedFontSize));

        labels[2].Value = "Вибрация";
        run.Step();
        Assert.All(labels, label => Assert.Equal(Theme.Small.Size, label.FittedFontSize));
        Assert.All(copied, label => Assert.Equal(alone, label.FittedFontSize));
    }

    [Theory]
    [InlineData("Challenge 1", 0, 1)]
    [InlineData("Challenge 1", 0.5f, 0.5f)]
    [InlineData("Two lines of words that wrap", 1, 0)]
    public void TheLinesRectHoldsTheDrawnWordsAndHugsThem(string value, float x, float y)
    {
        // With a clear outline, the ink found is that of the letters alone.
        var text = Show(ui.Text(value, Theme.Heading with { Outline = Color.Clear }, 500, lines: 3).Aligned(new(x, y)));

        var (lines, ink) = (text.Frame.ScreenRect(text.LinesRect), DrawnInk());

        Assert.True(lines.Width < 500 && lines.Height < text.Frame.Size.Y, $"{lines} {ink}");
        // A pixel's worth of slack on each side; letters keep some air above and below them.
        Assert.InRange(ink.X - lines.X, -1, 8);
        Assert.InRange(lines.Right - ink.Right, -1, 8);
        Assert.InRange(ink.Y, lines.Y - 1, lines.Y + 30);
        Assert.InRange(ink.Top, lines.Top - 30, lines.Top + 1);
    }

    [Fact]
    public void FieldsAndDropdownsTakeTheirInput()
    {
        var (field, dropdown) = (ui.TextField(ui.Text("", Theme.Caption)), ui.Dropdown(["One", "Two"]));
        Show(ui.Column(Theme.Gap, dropdown, field));
        // No field has the focus yet, so this text must not turn up later.
        Keyboard.ReportText("lost");

        run.Tap(field);
        // The line break is dropped, leaving "abc", and the backspace takes the c.
        Keyboard.ReportText("a\nbc");
        Keyboard.ReportKey(Key.Backspace, isDown: true);
        // Tapping here also takes the focus from the field, which is why WantsText ends false.
        run.Tap(dropdown);
        run.Tap("Two");

        Assert.Equal(("ab", 1, false), (field.Value, dropdown.Value, Keyboard.WantsText));
    }

    [Fact]
    public void SpritesAreOrderedByQueueThenHeightAndARestingFrameIsNotRedrawn()
    {
        SpriteRenderer Square(Color color, int queue, float y) => ui.Sprite("Art/Glyphs/plus", queue).Tinted(color).Placed(0, y, 0);
        var (red, blue) = (Square(new Color(1, 0, 0), 0, 2), Square(new Color(0, 0, 1), 0, 1));
        ui.Object("world", ui.Camera(2), red, blue).Spawn();

        Assert.Equal(SKColors.Red, DrawnMiddle());
        // A step in which nothing moves asks for no redraw. Blue's new queue does, and it
        // outweighs red's greater height.
        run.Step();
        Assert.False(run.Runtime.NeedsRedraw);
        blue.RenderQueue = 1;
        Assert.True(run.Runtime.NeedsRedraw);
        Assert.Equal(SKColors.Blue, DrawnMiddle());
    }

    private static SKColor DrawnMiddle()
    {
        using var bitmap = new SKBitmap(54, 96);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, SKRect.Create(54, 96));
        return bitmap.GetPixel(27, 48);
    }

    /// <summary>Where anything stands out from the background, in screen units whose y grows upwards.</summary>
    private static Rect DrawnInk()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));
        // The top left pixel stands for the background, so nothing may be drawn there. The bounds
        // start inside out so that the first pixel found sets both; with none found they stay that
        // way.
        var (background, min, max) = (bitmap.GetPixel(0, 0), new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var row = 0; row < bitmap.Height; row++)
        {
            for (var column = 0; column < bitmap.Width; column++)
            {
                if (Math.Abs(bitmap.GetPixel(column, row).Red - background.Red) < 64) continue;
                // Bitmap rows run downwards, hence the subtraction. The point is the pixel's upper
                // left corner, so the right and lower bounds stop one short of the pixel's far
                // edges.
                var point = new Vector2(column, Screen.Height - row);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return Rect.Between(min, max);
    }

    private T Show<T>(T node) where T : INode
    {
        ui.Canvas(0, node).Object.Spawn();
        run.Step();
        return node;
    }
}
