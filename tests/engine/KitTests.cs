/*
 * Builds one screen from the kit's pieces, spawns it, steps one frame and takes a picture, so that
 * a piece which cannot be built or drawn fails the test.
 */
namespace Zorvat.Tests.EngineLayer;

public sealed class KitTests
{
    private readonly UiKit ui = new();

    [Fact]
    public void TheSheetOfAllPiecesDraws()
    {
        using var run = new TestRuntime();
        // The label's text style follows from the button's style, and its words are the style's
        // name, so the grid below shows a button for each value of the enum.
        Button Labelled(ButtonStyle style) =>
            ui.LabelledButton(style, ui.Text(style.ToString(), Theme.TextOn(style)), width: 370, height: 130);
        ui.Canvas(0, ui.Fill(Theme.Night), ui.Column(Theme.Gap,
            ui.Row(60, ui.Counter("coin", out _), ui.GlyphButton("undo").With(ui.Badge(out _)),
                ui.GlyphButton("home", style: ButtonStyle.Quiet)),
            ui.Ribbon(ui.Text("Level complete!", Theme.Title, 600)),
            ui.Panel(
                ui.CloseButton(),
                ui.Text("Заголовок ¡Título!", Theme.Title),
                ui.Text("Plain, <b>bold</b> and <color=#FFC83D>coloured words that wrap onto a second line",
                    Theme.Body, Theme.ContentWidth, 2),
                ui.Grid(2, new Vector2(370, 130), Theme.SmallGap, Enum.GetValues<ButtonStyle>().Select(Labelled)),
                ui.Row(Theme.Gap, ui.Toggle(true), ui.Toggle(), ui.Slider(360).Tuned(slider => slider.Value = 0.6f)),
                ui.ProgressBar(Theme.ContentWidth, 56, out var fill),
                ui.Row(Theme.Gap, ui.TextField(ui.Text("Type here", Theme.Caption), 370), ui.Dropdown(["One", "Two"], 370)),
                ui.Row(Theme.Gap, ui.Card(240, 200, ui.Icon("gift", 150)), ui.Bubble(500, 200, ui.Text("Tap a bottle", Theme.OnLight))))))
                    .Object.Spawn();
        // The bar's fill comes out of the tree through an out parameter and is set after spawning,
        // before the step that draws on it.
        fill.FillAmount = 0.7f;
        run.Step();

        // Only the length of the picture is checked, not what it shows: more than 20,000.
        Assert.True(run.Shoot("kit").Length > 20_000);
    }
}
