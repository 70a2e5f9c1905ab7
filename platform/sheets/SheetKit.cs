namespace Corvane.Platform;

/// <summary>The pieces of the device's own sheets, which are white so that nobody takes them for the game's windows.</summary>
internal sealed class SheetKit(Func<string, string> localize)
{
    public const float ContentWidth = 920;

    private const float Radius = 56;

    public static TextStyle Heading { get; } = Theme.OnLight with { Font = Font.ExtraBold, Size = 58 };

    public static TextStyle Body { get; } = Theme.OnLight with { Font = Font.SemiBold, Size = 40, Color = Theme.Ink.WithAlpha(0.75f) };

    public UiKit Ui { get; } = new();

    public Text Text(string key, TextStyle style, float width = ContentWidth, int lines = 1) => Ui.Text(localize(key), style, width, lines);

    public Button Button(ButtonStyle style, string key, Action? onClick, float width = (ContentWidth - Theme.Gap) / 2) =>
        Ui.LabelledButton(style, Text(key, Theme.TextOn(style)), width: width).Named(key).OnClick(onClick);

    /// <summary>A white sheet that rises from the bottom of the darkened screen: a heading with a glyph, then a column.</summary>
    public RectFrame BottomSheet(string glyph, string titleKey, params IEnumerable<INode?> children)
    {
        var title = Ui.Row(Theme.Gap,
            Ui.Glyph(glyph, 72).Tinted(Theme.Ink),
            Text(titleKey, Heading, ContentWidth - 72 - Theme.Gap).Aligned(Anchor.Left));
        var paper = Ui.Fill(Color.White, Radius).Filling(new Insets(0, 0, 0, -Radius));
        var body = Ui.Column(44, [paper, title, Ui.Image(null, ContentWidth, 4).Tinted(Theme.Pale), .. children])
            .Tuned(column => column.Padding = new Insets((Screen.Width - ContentWidth) / 2, 64, (Screen.Width - ContentWidth) / 2, 80))
            .Docked(Anchor.Bottom);
        return Ui.Layer(Ui.Shade(), body.Having(new SheetEntrance()));
    }
}
