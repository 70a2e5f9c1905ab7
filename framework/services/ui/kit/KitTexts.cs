namespace Corvane.Ui;

/// <summary>The texts and text buttons of templates, each bound to a key of the language table.</summary>
public static class KitTexts
{
    // Leaves room for a close button on either side.
    private const float TitleWidth = 720;

    extension(UiKit ui)
    {
        /// <summary>It shrinks to fit; with no width, its width follows the text.</summary>
        public LocalizedText Localized(string key, TextStyle style, float width = 0, int lines = 1) =>
            ui.Text("", style, width, lines).Named(key).As(new LocalizedText(key));

        public LocalizedText Title(string key) => ui.Localized(key, Theme.Title, TitleWidth);

        /// <summary>Body text across a dialog, as tall as it needs to be.</summary>
        public LocalizedText Paragraph(string key, float width = Theme.ContentWidth) =>
            ui.Localized(key, Theme.Body, width, lines: 2).Tuned(paragraph => paragraph.Text.Fit = TextFit.Height);

        public Image Ribbon(string key) => ui.Ribbon(ui.Localized(key, Theme.Title, TitleWidth).Text);

        /// <summary>The way on. Like the other text buttons, it is named after its key.</summary>
        public Button PrimaryButton(string key, Action? onClick = null) => ui.TextButton(ButtonStyle.Primary, key).OnClick(onClick);

        public Button SecondaryButton(string key, Action? onClick = null) => ui.TextButton(ButtonStyle.Secondary, key).OnClick(onClick);

        public Button TextButton(ButtonStyle style, string key, string? glyph = null, float width = Theme.ButtonWidth,
            float height = Theme.ButtonHeight)
        {
            var label = ui.Localized(key, Theme.TextOn(style), width).Text;
            return ui.LabelledButton(style, label, glyph is null ? null : ui.Glyph(glyph, height * 0.5f), width, height).Named(key);
        }

        /// <summary>Bare words, for declining an offer.</summary>
        public Button LinkButton(string key, Action? onClick = null) =>
            ui.Box(Theme.ButtonWidth, 96, ui.Localized(key, Theme.Label with { Color = Theme.Pale }, Theme.ButtonWidth))
                .Named(key).As(new Button()).OnClick(onClick);
    }

    public static LocalizedText Tinted(this LocalizedText text, Color color) => text.Tuned(_ => text.Text.Tinted(color));

    public static LocalizedText Aligned(this LocalizedText text, Vector2 alignment) => text.Tuned(_ => text.Text.Aligned(alignment));
}
