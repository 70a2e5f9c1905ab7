namespace Corvane.Engine;

/// <summary>The themed things that others lie on, and the small displays made of them.</summary>
public static class KitSurfaces
{
    private const float PanelShadow = 24;
    private const float RaysScale = 1.7f;

    /// <summary>The rays of a <see cref="Showcase"/>.</summary>
    public const string ShowcaseRays = "Art/Effects/rays";

    /// <summary>The size of the rays of a <see cref="Showcase"/> of this height.</summary>
    public static Vector2 RaysSize(float height) => UiKit.PictureSize(ShowcaseRays, height * RaysScale);

    extension(UiKit ui)
    {
        /// <summary>The raised body of a dialog: its children form a column, and its height follows them.</summary>
        public ColumnLayout Panel(params IEnumerable<INode?> children) =>
            ui.Column(Theme.Gap, [ui.Image("Art/Kit/panel", 0, 0).Filling(-PanelShadow).Catching(), .. children])
                .Sized(Theme.DialogWidth, 0)
                .Tuned(panel => (panel.FitsWidth, panel.Padding) = (false, new Insets(0, 56, 0, 72)));

        /// <summary>A lighter tile that stands on a panel or on the background.</summary>
        public Image Card(float width, float height, params IEnumerable<INode?> children) =>
            ui.Image("Art/Kit/card", width, height).With(children);

        /// <summary>A dark hollow in a panel.</summary>
        public Image Well(float width, float height, params IEnumerable<INode?> children) =>
            ui.Image("Art/Kit/well", width, height).With(children);

        /// <summary>A dark capsule behind a number of the HUD.</summary>
        public Image Pill(float width, float height, params IEnumerable<INode?> children) =>
            ui.Image("Art/Kit/pill", width, height).With(children);

        /// <summary>A white plate for a tutorial's words, in <see cref="Theme.OnLight"/>.</summary>
        public Image Bubble(float width, float height, params IEnumerable<INode?> children) =>
            ui.Image("Art/Kit/bubble", width, height).With(children);

        /// <summary>A festive banner with a text across it.</summary>
        public Image Ribbon(Text text) => ui.Image("Art/Kit/ribbon", 940, 190).With(text.Filling(new Insets(150, 22, 150, 58)));

        /// <summary>Darkens the whole screen and stops the pointer.</summary>
        public Image Shade() => ui.Fill(Theme.Dim).Catching();

        /// <summary>A pill with an icon on its left end and a number.</summary>
        public Image Counter(string icon, out Text number, float width = 260) => ui.Pill(width, 84,
            number = ui.Text("0", Theme.Number, width).Filling(new Insets(84, 0, 24, 0)),
            ui.Icon(icon, 100).At(Anchor.Left, 28));

        /// <summary>A red dot with a number, on the top right corner of its parent.</summary>
        public Image Badge(out Text number) => ui.Image("Art/Kit/badge", 64, 64).At(Anchor.TopRight, -10, -8)
            .With(number = ui.Text("!", Theme.Small with { Outline = default }, 64).Filling(new Insets(8, 4, 8, 8)));

        /// <summary>A track whose <paramref name="fill"/> shows progress through its fill amount.</summary>
        public Image ProgressBar(float width, float height, out Image fill, Color? color = null) =>
            ui.Pill(width, height, fill = ui.Image("Art/Kit/bar", 0, 0).Filling(height * 0.14f).Tinted(color ?? Theme.Green));

        /// <summary>A picture before slowly turning rays.</summary>
        public RectFrame Showcase(INode picture, float height) => ui.Box(height, height,
            ui.Picture(ShowcaseRays, height * RaysScale).Tinted(Theme.Gold.WithAlpha(0.45f))
                .Having(new Spinner { StepsPerSecond = Theme.SlowSteps }),
            picture);
    }
}
