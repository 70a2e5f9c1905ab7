namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The pieces that the settings and the pause menus share.</summary>
public static class SettingsKit
{
    private const float RowHeight = 124;

    extension(UiKit ui)
    {
        /// <summary>
        /// The tiles of the sound, the music and the vibration, across a dialog, their words at one size. Each is a <see cref="Toggle"/>.
        /// </summary>
        public RowLayout SoundSwitches()
        {
            SettingsToggle[] tiles =
            [
                SwitchTile(ui, SettingsType.Sound, "sound", new SoundSettingsToggle { Inverted = false }),
                SwitchTile(ui, SettingsType.Music, "music", new MusicSettingsToggle { Inverted = false }),
                SwitchTile(ui, SettingsType.Vibration, "vibration", new VibroSettingsToggle { Inverted = false }),
            ];
            return ui.Row(18, tiles).Having(new SameTextSize(tiles.Select(tile => tile.Text.Text)));
        }

        /// <summary>A line of a menu that leads somewhere. It is named after its key.</summary>
        public Button MenuRow(string glyph, string key, Action? onClick = null) =>
            ui.Card(Theme.ContentWidth, RowHeight,
                    ui.Glyph(glyph, 64).At(Anchor.Left, 72, 5),
                    ui.Localized(key, Theme.Label, Theme.ContentWidth).Filling(new Insets(132, 0, 100, 10)).Aligned(Anchor.Left),
                    ui.Glyph("forward", 44).Tinted(Theme.Pale).At(Anchor.Right, -60, 5))
                .Named(key).As(new Button()).OnClick(onClick);

        public LanguageButton LanguageRow()
        {
            var view = new LanguageButton();
            return ui.MenuRow("language", "language", view.OpenLanguageWindow).As(view);
        }

        /// <summary>It shows only in the consent region.</summary>
        public ConsentFlowSettingsButton PrivacyRow()
        {
            var view = new ConsentFlowSettingsButton();
            return ui.MenuRow("shield", "settings_privacy", () => view.LoadAndShowCmpFlow().Forget()).As(view);
        }

        /// <summary>The device's id in small print; a tap copies it.</summary>
        public CopyTextButton DeviceIdLine()
        {
            var id = ui.Localized("settings_device_id", Theme.Caption, Theme.ContentWidth - 130).Having(new SettingsDeviceIdIndicator());
            var view = new CopyTextButton { Text = id.Text };
            return ui.Row(Theme.SmallGap, id, ui.Glyph("copy", 44).Tinted(Theme.Muted))
                .Named("copy").Having(new Button().OnClick(view.CopyToClipboard)).As(view);
        }
    }

    private static SettingsToggle SwitchTile(UiKit ui, SettingsType type, string name, Component changer) =>
        ui.Well(248, 260,
                ui.Glyph($"{name}_on", 84).At(0, 66).Out(out var glyph),
                ui.Localized($"settings_{name}_on", Theme.Small, 224).At(0, -8).Out(out var label),
                ui.Picture("Art/Kit/switch_off", 68).At(0, -76).Out(out var off),
                ui.Picture("Art/Kit/switch_on", 68).At(0, -76).Out(out var on))
            .Named(name)
            .Having(new Toggle { OnView = on.Object, OffView = off.Object }, changer)
            .As(new SettingsToggle
            {
                SettingsType = type,
                Image = glyph,
                OnImage = $"Art/Glyphs/{name}_on",
                OffImage = $"Art/Glyphs/{name}_off",
                Text = label,
                OnTextLocalizationKey = $"settings_{name}_on",
                OffTextLocalizationKey = $"settings_{name}_off",
            });
}
