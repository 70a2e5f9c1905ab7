/*
 * Spawns scenes, draws them into one bitmap that is kept from frame to frame, and checks that
 * redrawing only the changed parts leaves the same picture as a whole frame would. A test builds
 * its tree, steps the runtime, draws, makes one change, then steps and draws again; the step comes
 * first so that the change is there to be drawn. The private Draw hands the kept bitmap to
 * FrameRenderer, which answers null for a whole frame and otherwise the rectangles that it drew.
 * WholeFrame.AssertShownIn then compares the kept pixels with a whole frame, and Painted and
 * PixelRect give the tests a count of draws and exact pixel edges.
 */
using SkiaSharp;

namespace Zorvat.Tests.EngineLayer;

public sealed class KeptPictureTests : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly TestRuntime run = new();
    private readonly UiKit ui = new();
    /// <summary>
    /// The pixels outlive a draw: where nothing is redrawn, the earlier frame stays, so a part
    /// wrongly left out shows up as stale pixels in the comparison. The canvas draws into this
    /// bitmap, which the field initialiser has made by the time the constructor's body runs.
    /// </summary>
    private readonly SKBitmap kept = new(Width, Height);
    private readonly SKCanvas canvas;

    public KeptPictureTests() => canvas = new SKCanvas(kept);

    public void Dispose()
    {
        // The canvas goes before the bitmap whose pixels it draws into.
        canvas.Dispose();
        kept.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("moved")]
    [InlineData("faded")]
    [InlineData("turned")]
    [InlineData("recoloured")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("its picture removed")]
    [InlineData("a word changed")]
    [InlineData("brought behind")]
    [InlineData("a child added")]
    [InlineData("scrolled under a round mask")]
    [InlineData("a card grown over the dots under a round mask")]
    [InlineData("particles burst over outlined words")]
    [InlineData("moved half over outlined words")]
    [InlineData("moved half over turned rays")]
    [InlineData("moved half over a turned flat picture")]
    public void AKeptPictureIsDrawnAgainOnlyWhereSomethingChangedAndShowsWhatAWholeFrameShows(string change)
    {
        // The witness that must stand still: it sits in the top right corner, no change touches
        // it, and its count shows whether a redraw reached it all the same.
        var corner = new Painted();
        var piece = ui.Image("Art/Glyphs/plus", 120, 120).At(-200, 0);
        var words = ui.Text("Still", Theme.Label, 300).At(0, -500);
        var outlined = ui.Text("Outlined", Theme.Title, 400).At(0, -700);
        var group = new CanvasGroup();
        // The piece fades through this group on its holder, not through its own colour, so "faded"
        // and "recoloured" take different ways to the same pixels.
        var holder = ui.Layer(piece).Having(group);
        var still = ui.Box(100, 100).At(Anchor.TopRight, -60, -60).As(corner);

        // A card over round dots and words, under a mask with round corners, as a page of the shop and its dots are.
        var card = ui.Box(300, 60, ui.Fill(Theme.Red, 16).Filling());
        // The card is the first row of the column, so growing it by its scale reaches over the
        // dots that follow without moving them. A radius of 13 on a box of 26 makes a full circle.
        var rows = ui.Column(6, [card, .. Enumerable.Range(0, 6).Select(row => ui.Row(24,
            ui.Box(26, 26).As(new Image { CornerRadius = 13, Color = Theme.Gold }), ui.Text($"Row {row}", Theme.Label, 200)))]);
        var scroll = ui.Box(360, 300, rows.Docked(Anchor.Top)).Having(new Mask { CornerRadius = 40 })
            .As(new ScrollView { Content = rows.Frame }).At(150, 300);
        // Laid at the place of the outlined words, and empty until the particle case adds its
        // system.
        var burst = ui.Box(10, 10).At(0, -700);

        // Filled from their shapes, turned, and laid on the screen as bitmaps.
        var rays = ui.Picture("Art/Effects/rays", 300).Tinted(Theme.Gold.WithAlpha(0.45f)).At(-300, 550).Rotated(20.3f);
        var wheel = ui.Picture("Art/Roulette/sectors", 260).At(-300, -250).Rotated(11.7f);
        ui.Canvas(0, ui.Fill(new Color(0.2f, 0.3f, 0.6f)).Filling(), rays, wheel, still, holder, words, outlined, scroll, burst)
            .Object.Spawn();
        run.Step();
        Draw();
        Settle();
        // Counted only once the first whole frame and the sharpening after it are over, so that
        // any further draw of the corner is owed to the change.
        var draws = corner.Draws;

        // "nothing" has no case: the scene stays as it is, and the draw below has to return an
        // empty list.
        switch (change)
        {
            case "moved": piece.Frame.AnchoredPosition = new Vector2(200, 100); break;
            case "faded": group.Alpha = 0.3f; break;
            case "turned": piece.Object.Rotated(30); break;
            case "recoloured": piece.Color = new Color(1, 0.5f, 0); break;
            case "hidden": piece.Object.SetActive(false); break;
            case "destroyed": piece.Object.Destroy(); break;
            case "its picture removed": piece.Remove(); break;
            case "a word changed": words.Value = "Moved on"; break;
            // Index 0 is the place of the blue fill, so the holder goes behind it and the piece
            // vanishes from view.
            case "brought behind": holder.SiblingIndex = 0; break;
            case "a child added": ui.Image("Art/Glyphs/plus", 60, 60).At(100, 300).Object.Spawn(holder); break;
            case "scrolled under a round mask": scroll.Offset = 37.3f; break;
            case "a card grown over the dots under a round mask": card.LocalScale = new Vector3(1.1f, 1.43f, 1); break;
            case "particles burst over outlined words":
                burst.Add(new ParticleSystem { Style = ParticleStyle.Confetti, PlayOnEnable = true });
                break;
            case "moved half over outlined words": piece.Frame.AnchoredPosition = new Vector2(-170, -652.3f); break;
            case "moved half over turned rays": piece.Frame.AnchoredPosition = new Vector2(-255.4f, 590.7f); break;
            case "moved half over a turned flat picture": piece.Frame.AnchoredPosition = new Vector2(-210.6f, -170.2f); break;
        }

        run.Step();
        // Only this first draw after the change is measured below. The frames of the burst and of
        // settling count for the corner and for the final picture, but not for the area.
        var parts = Draw();
        if (change.StartsWith("particles", StringComparison.Ordinal))
        {
            // Each frame of the burst draws where the last one painted.
            for (var frame = 0; frame < 20; frame++)
            {
                run.Step();
                Draw();
            }
        }

        Settle();

        // Null stands for a whole frame, which would make the comparison at the end pass without
        // testing any partial drawing.
        Assert.True(parts is not null, $"{change}: the whole frame was drawn");
        Assert.True(draws == corner.Draws, $"{change}: the corner, which stood still, was drawn again");
        // Rectangles that overlap are counted twice, so the sum is an upper bound of the pixels
        // touched. It must stay under a third of the window: 270 × 480 is 129600, so under 43200.
        var area = parts.Sum(part => (long)part.Width * part.Height);
        Assert.True(area < Width * Height / 3, $"{change}: {area} of {Width * Height} pixels were drawn: {string.Join(", ", parts)}");
        Assert.True(change == "nothing" || parts.Count > 0, $"{change}: nothing was redrawn");
        Assert.True(change != "nothing" || parts.Count == 0, $"nothing changed, yet {string.Join(", ", parts)} were drawn");
        WholeFrame.AssertShownIn(kept, change);
    }

    [Fact]
    public void TypeTooLargeForSkiasMasksIsPaintedWholeWhereAChangeCutsThroughIt()
    {
        // Above 256 pixels Skia fills glyphs from their shapes, and their outline too.
        ui.Canvas(0, ui.Fill(new Color(0.2f, 0.3f, 0.6f)).Filling(), ui.Text("o", Theme.Title with { Size = 1100 }, 1000)).Object.Spawn();
        // The small picture lies on a canvas of a higher order, so moving it uncovers and covers
        // parts of the huge letter, which then has to be repainted within those parts alone.
        var piece = ui.Image("Art/Glyphs/plus", 120, 120).At(0, -600);
        ui.Canvas(1, piece).Object.Spawn();
        run.Step();
        Draw();

        piece.Frame.AnchoredPosition = new Vector2(-90.3f, -150.7f);
        run.Step();
        Draw();

        WholeFrame.AssertShownIn(kept);
    }

    /// <summary>
    /// Smoothed edges and filtered bitmaps reach a pixel past a shape's geometry, and one more is spared: a change marks
    /// every pixel that the shape touches, rounded outwards on each side, and two beyond, within the window.
    /// </summary>
    [Theory]
    [InlineData(10.25f, 20.75f, 30.5f, 40.25f, 8, 18, 33, 43)]
    [InlineData(10, 20, 30, 40, 8, 18, 32, 42)]
    [InlineData(50.5f, 60.25f, 50.75f, 60.5f, 48, 58, 53, 63)]
    [InlineData(-3.5f, 100.5f, 5.25f, 107.75f, 0, 98, 8, 110)]
    [InlineData(265.5f, 470.25f, 275, 485, 263, 468, 270, 480)]
    public void AChangeMarksTheWholePixelsThatItsShapeTouchesAndTwoMoreOnEachSide(
        float left, float top, float right, float bottom, int markedLeft, int markedTop, int markedRight, int markedBottom)
    {
        // The box has no size, so the expected marks can come only from what the shape paints.
        // Traced for the first row: left 10.25 goes down to 10 and right 30.5 up to 31, then two
        // more on each side give 8 and 33. In the last row, right 275 would give 277 and is cut to
        // the window's 270.
        var shape = new PixelRect { Pixels = new SKRect(left, top, right, bottom) };
        ui.Canvas(0, ui.Fill(new Color(0.2f, 0.3f, 0.6f)).Filling(), ui.Box(0, 0).As(shape)).Object.Spawn();
        run.Step();
        Draw();

        // A new colour leaves the geometry alone, so the old and the new place are one rectangle.
        shape.Color = new Color(1, 0.5f, 0);
        run.Step();

        Assert.Equal([new SKRectI(markedLeft, markedTop, markedRight, markedBottom)], Draw()!);
        WholeFrame.AssertShownIn(kept);
    }

    [Fact]
    public void AWholeFrameIsDrawnOnNewPixelsAndWhenOneIsAskedFor()
    {
        ui.Canvas(0, ui.Fill(new Color(0.2f, 0.3f, 0.6f)).Filling(), ui.Box(100, 100).As(new Painted())).Object.Spawn();
        run.Step();
        Draw();
        // With no step and no change since the last draw there is nothing to do, which is an empty
        // list and not null.
        Assert.Empty(Draw()!);

        run.Runtime.NeedsRedraw = true;
        Assert.Null(Draw());
        // The canvas is the same, but the last argument differs from the address given before, so
        // the kept pixels count as new and a whole frame is drawn. The next call repeats the
        // argument and finds nothing to draw.
        Assert.Null(FrameRenderer.Draw(canvas, SKRect.Create(Width, Height), 1));
        Assert.Empty(FrameRenderer.Draw(canvas, SKRect.Create(Width, Height), 1)!);
    }

    [Theory]
    [InlineData("nothing", "blue")]
    [InlineData("red brought to the front", "red")]
    [InlineData("red's order raised", "red")]
    [InlineData("blue hidden", "red")]
    [InlineData("blue's canvas switched off", "red")]
    [InlineData("blue destroyed", "red")]
    [InlineData("green added", "green")]
    [InlineData("blue moved under red", "blue")]
    [InlineData("world: red raised", "red")]
    [InlineData("world: red's queue raised", "red")]
    [InlineData("world: blue hidden and shown again", "blue")]
    public void WhatIsInFrontFollowsEveryChangeOfTheOrderOfDrawing(string change, string front)
    {
        var colours = new Dictionary<string, Color> { ["red"] = new(1, 0, 0), ["blue"] = new(0, 0, 1), ["green"] = new(0, 1, 0) };
        var isWorld = change.StartsWith("world: ", StringComparison.Ordinal);
        // Both kinds of sheet cover the middle of the window, so the pixel there tells which is in
        // front. The "world: " prefix picks canvases placed in the world, which need the camera
        // spawned below.
        Canvas Sheet(string colour) => isWorld
            ? ui.WorldCanvas(0, ui.Box(800, 800, ui.Fill(colours[colour])))
            : ui.Canvas(0, ui.Fill(colours[colour]).Filling());
        if (isWorld)
            ui.Camera(5).Object.Spawn();
        var red = Sheet("red");
        var blue = Sheet("blue");
        red.Object.Spawn();
        // Spawned after red with the same order, so blue is in front until the change.
        blue.Object.Spawn();
        run.Step();
        Draw();

        switch (change.Replace("world: ", "", StringComparison.Ordinal))
        {
            case "red brought to the front": red.Object.BringToFront(); break;
            case "red's order raised" or "red's queue raised": red.Order = 1; break;
            case "blue hidden": blue.Object.SetActive(false); break;
            case "blue's canvas switched off": blue.Enabled = false; break;
            case "blue destroyed": blue.Object.Destroy(); break;
            case "green added": Sheet("green").Object.Spawn(); break;
            // As a child of red, blue is still drawn after it, so blue stays in front.
            case "blue moved under red": blue.Object.SetParent(red.Object); break;
            case "red raised": red.Object.LocalPosition = new Vector3(0, 1, 0); break;
            case "blue hidden and shown again":
                // The hidden state is stepped and drawn before blue returns; otherwise the two
                // switches would cancel out within one frame and no change of order would be
                // tested.
                blue.Object.SetActive(false);
                run.Step();
                Draw();
                blue.Object.SetActive(true);
                break;
        }

        run.Step();
        Draw();
        Settle();

        // The channels are only 0 or 1, so they turn into 0 or 255 exactly and the middle pixel
        // can be compared without a tolerance.
        var (colour, middle) = (colours[front], kept.GetPixel(Width / 2, Height / 2));
        Assert.Equal(new SKColor((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255)), middle);
        WholeFrame.AssertShownIn(kept, change);
    }

    [Fact]
    public void ACoverFoundWhileOnlyPartsAreDrawnHidesWhatIsBehindItWhichAsksForNoDrawingTillTheCoverChanges()
    {
        var behind = new Painted();
        ui.Canvas(0, ui.Fill(new Color(1, 0, 0)).Filling(), ui.Box(100, 100).As(behind)).Object.Spawn();
        var piece = ui.Image("Art/Glyphs/plus", 120, 120);
        // Marked opaque and filling the screen from a higher canvas, the picture hides all of the
        // lower canvas.
        var cover = ui.Image("Art/Backgrounds/default", 0, 0).Filling().Tuned(image => image.IsOpaque = true);
        ui.Canvas(1, cover, piece).Object.Spawn();
        run.Step();
        Draw();
        Draw();
        var draws = behind.Draws;

        piece.Frame.AnchoredPosition = new Vector2(0, 300);
        run.Step();
        Draw();
        Assert.Equal(draws, behind.Draws);
        // Painted fills with a fixed colour, so this only reports a change from behind the cover.
        // It must not ask for a redraw while the cover stands.
        behind.Color = new Color(0, 1, 0);
        run.Step();
        Assert.False(run.Runtime.NeedsRedraw);
        // Without its cover, the graphic behind has to be drawn again, though its own change was
        // made earlier.
        cover.Object.SetActive(false);
        run.Step();
        Draw();

        Assert.True(behind.Draws > draws);
        WholeFrame.AssertShownIn(kept);
    }

    /// <summary>Draws as the window does while a picture borrowed near its size is made sharp.</summary>
    private void Settle()
    {
        // Ends as soon as no redraw is asked for, and after five frames at the latest, so a scene
        // that keeps asking cannot hang the test.
        for (var frame = 0; frame < 5 && run.Runtime.NeedsRedraw; frame++)
        {
            run.Step();
            Draw();
        }
    }

    /// <summary>
    /// Null means that the whole frame was drawn; a list holds the rectangles redrawn, and is empty
    /// if nothing changed. The address tells the renderer whether these are the pixels it drew on
    /// last time.
    /// </summary>
    private IReadOnlyList<SKRectI>? Draw() => FrameRenderer.Draw(canvas, SKRect.Create(Width, Height), kept.GetPixels());

    /// <summary>Fills a rectangle given in the window's pixels, from the top left.</summary>
    private sealed class PixelRect : Graphic
    {
        public SKRect Pixels { get; init; }

        protected override void Draw(Painter painter)
        {
            const float Units = (float)Screen.Width / Width;
            // The frame's own placement is dropped, so the rectangle lands on the given pixels
            // wherever the box lies.
            painter.Transform = Matrix3x2.Identity;
            // Pixels count down from the top and the painter's units up from the bottom, so top
            // and bottom change places: 20.75 to 40.25 becomes 439.75 to 459.25 in a window 480
            // high, before scaling to units.
            var (min, max) = (new Vector2(Pixels.Left, Height - Pixels.Bottom), new Vector2(Pixels.Right, Height - Pixels.Top));
            painter.FillRect(Rect.Between(min * Units, max * Units), Color);
        }
    }

    /// <summary>Fills its rectangle, and counts how often.</summary>
    private sealed class Painted : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            painter.FillRect(Frame.Rect, new Color(0.9f, 0.9f, 0.2f));
        }
    }
}
