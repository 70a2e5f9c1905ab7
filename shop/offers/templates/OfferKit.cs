namespace _ROOT.Scripts.Game.Zorvat.InAppPurchases;

/// <summary>The pieces that the windows and buttons of all offers share.</summary>
public static class OfferKit
{
    extension(UiKit ui)
    {
        /// <summary>The button that costs money, with its price.</summary>
        public Button PriceButton(out Text price, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
            ui.LabelledButton(ButtonStyle.Primary, price = ui.Text("", Theme.TextOn(ButtonStyle.Primary), width), null, width, height)
                .Named("Buy");

        /// <summary>A former price with a line through it.</summary>
        public Text StruckPrice() =>
            ui.Text("", Theme.Heading with { Color = Theme.Muted }).With(ui.Image(null, 190, 5).Tinted(Theme.Red).Rotated(8));

        /// <summary>A tilted sticker for the size of a discount.</summary>
        public Image SaleSticker(float size, out Text percent) =>
            ui.Icon("sale", size).Rotated(-12).With(percent = ui.Text("", Theme.Heading, size * 0.62f).At(0, size * 0.015f));

        public OfferCountdown Countdown() => ui.Pill(380, 84,
                ui.Icon("stopwatch", 104).At(Anchor.Left, 24, 6),
                ui.Text("", Theme.Number, 380).Filling(new Insets(84, 0, 24, 0)).Out(out var time))
            .As(new OfferCountdown { TimerText = time });

        /// <summary>An icon above its countdown, as it floats beside the bottles.</summary>
        public Button FloatingOfferButton(out Image icon, out OfferCountdown countdown) => ui.Box(170, 180,
                icon = ui.Picture(null, 150).At(0, 15),
                countdown = ui.Pill(170, 48, ui.Text("", Theme.Small, 170).Filling(new Insets(12, 2, 12, 4)).Out(out var time))
                    .Docked(Anchor.Bottom).As(new OfferCountdown { TimerText = time, IsBrief = true }))
            .As(new Button());
    }
}
