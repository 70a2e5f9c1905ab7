/*
 * Builds each control as a small tree of images, texts and boxes, then lets As add the control's
 * component to the root and return it, so that later calls in a chain act on that component. Parts
 * that the component needs are caught with Out or a local and handed over in its initialiser.
 * Styled buttons share ButtonFace, while a dropdown's list is put together from the card, scroll
 * view and tap area only when BuildList is called.
 */
namespace Corvane.Engine;

/// <summary>The themed buttons and the other controls.</summary>
public static class KitControls
{
    private const int DropdownOrder = 900;
    /// <summary>
    /// The height of a dropdown and of a text field with one line.
    /// </summary>
    private const float FieldHeight = 110;

    extension(UiKit ui)
    {
        /// <summary>A chunky button. The content lies on its face, above the lip.</summary>
        public Button Button(ButtonStyle style, float width, float height, params IEnumerable<INode?> content) =>
            ui.ButtonFace(style, width, height, content).As(new Button());

        /// <summary>The look of a button, for a subclass of <see cref="Engine.Button"/> to be added to.</summary>
        public Image ButtonFace(ButtonStyle style, float width, float height, params IEnumerable<INode?> content)
        {
            // Shrinks the border and the lip together on low buttons: at half of
            // Theme.ButtonHeight the scale is 0.5 and the lip 8. Taller buttons stay at 1, with a
            // lip of 16.
            var scale = Math.Min(1, height / Theme.ButtonHeight);
            return ui.Image(Theme.SpriteOf(style), width, height).Named("Button").Tuned(face => face.BorderScale = scale)
                .With(ui.Layer(content).Filling(new Insets(0, 0, 0, 16 * scale)));
        }

        /// <summary>A button with a text, and perhaps an icon before it.</summary>
        public Button LabelledButton(ButtonStyle style, Text label, Image? icon = null, float width = Theme.ButtonWidth,
            float height = Theme.ButtonHeight)
        {
            // At height 100 with an icon 60 wide, the margin is 24, the icon spans 24 to 84 and
            // the text starts at 92. The label's font is only ever reduced, here to 38 at most.
            var margin = height * 0.24f;
            var iconWidth = icon?.Frame.Size.X ?? 0;
            (label.Fit, label.FontSize) = (TextFit.None, Math.Min(label.FontSize, height * 0.38f));
            return ui.Button(style, width, height,
                label.Filling(new Insets(margin + iconWidth + (icon is null ? 0 : 8), 8, margin, 8)),
                icon?.At(Anchor.Left, margin + iconWidth / 2));
        }

        /// <summary>A square button with a glyph.</summary>
        public Button GlyphButton(string glyph, Action? onClick = null, ButtonStyle style = ButtonStyle.Secondary,
            float size = Theme.IconButtonSize) =>
            ui.Button(style, size, size, ui.Glyph(glyph, size * 0.56f)).Named(glyph).OnClick(onClick);

        /// <summary>The red cross on the top right corner of a panel.</summary>
        public Button CloseButton(Action? onClick = null) =>
            ui.GlyphButton("close", onClick, ButtonStyle.Danger, 112).At(Anchor.TopRight, -34, -34);

        /// <summary>An invisible button that covers its parent.</summary>
        public Button TapArea(Action? onClick = null) => ui.Layer().As(new Button { Dips = false }).OnClick(onClick);

        public Toggle Toggle(bool isOn = false) =>
            ui.Box(168, 92,
                    ui.Image("Art/Kit/switch_off", 168, 92).Out(out var off),
                    ui.Image("Art/Kit/switch_on", 168, 92).Out(out var on))
                .As(new Toggle { OnView = on.Object, OffView = off.Object, IsOn = isOn });

        // The knob comes after the bar so that it is drawn on top.
        public Slider Slider(float width) =>
            ui.Box(width, 72, ui.ProgressBar(width, 40, out var fill, Theme.Sky), ui.Image("Art/Kit/knob", 72, 72).Out(out var knob))
                .As(new Slider { Fill = fill, Handle = knob.Frame });

        public TextField TextField(Text placeholder, float width = Theme.ContentWidth, int lines = 1)
        {
            // Rich text is off, so that markup in the content shows as plain characters.
            var content = ui.Text("", Theme.Label with { Font = Font.SemiBold, Size = 40 }, width).Tuned(text => text.IsRich = false);
            var caret = ui.Image(null, 4, 48).Hidden();
            // Both texts get the same inset and alignment, so that the content starts where the
            // placeholder stood.
            foreach (var text in new[] { content, placeholder })
                (text.Fit, text.Wraps, text.Filling(28).Alignment) = (TextFit.None, lines > 1, lines > 1 ? Anchor.TopLeft : Anchor.Left);
            // Each further line adds 50, so three lines make 210.
            return ui.Well(width, FieldHeight + 50 * (lines - 1), placeholder, content, caret)
                .As(new TextField { Content = content, Placeholder = placeholder, Caret = caret.Frame, IsMultiline = lines > 1 });
        }

        // The chevron covers 32 to 80 from the right edge, and the caption stops at 100 to stay
        // clear of it.
        public Dropdown Dropdown(IReadOnlyList<string> options, float width = Theme.ContentWidth) =>
            ui.Well(width, FieldHeight,
                    ui.Text("", Theme.Label, width).Filling(new Insets(28, 0, 100, 0)).Aligned(Anchor.Left).Out(out var caption),
                    ui.Glyph("chevron_down", 48).At(Anchor.Right, -56))
                .As(new Dropdown
                {
                    Caption = caption,
                    BuildList = dropdown => OptionList(ui, dropdown).Object,
                    Options = options,
                    Dips = false,
                });

        /// <summary>A window onto a layout that may be taller than it.</summary>
        public ScrollView Scroll(float width, float height, Layout content) =>
            ui.Box(width, height, content.Docked(Anchor.Top)).Having(new Mask()).As(new ScrollView { Content = content.Frame });
    }

    /// <summary>
    /// Takes the options and width from the dropdown at the time of the call, so a list built later
    /// shows their current state.
    /// </summary>
    private static Canvas OptionList(UiKit ui, Dropdown dropdown)
    {
        var width = dropdown.Frame.Size.X;
        var options = ui.Column(0, dropdown.Options.Select((option, index) =>
            ui.Box(width, 96, ui.Text(option, Theme.Label, width - 56).Aligned(Anchor.Left)).As(new Button())
                .OnClick(() => dropdown.Choose(index))));
        // Six rows of 96 make 576 and fit; seven would make 672, so the window stops at 580 and
        // the rest scrolls.
        var height = Math.Min(options.Frame.Size.Y, 580);
        // The tap area comes first, beneath the card, and reaches a screen height past each edge,
        // so a tap beside the list chooses the present value again. The card's middle is set so
        // that its top edge lies 8 below the parent's bottom edge, whatever its height.
        return ui.Layer(
            ui.TapArea(() => dropdown.Choose(dropdown.Value)).Filling(-Screen.Height),
            ui.Card(width, height + 32, ui.Scroll(width, height, options)).At(Anchor.Bottom, 0, -height / 2 - 24)
        ).As(new Canvas { Order = DropdownOrder });
    }
}
