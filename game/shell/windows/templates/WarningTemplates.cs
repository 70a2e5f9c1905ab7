namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The windows that interrupt play with bad news.</summary>
public static class WarningTemplates
{
    private const float PictureSize = 280;

    [WindowTemplate]
    public static UpdateAvailableWindow UpdateAvailable(UiKit ui) => ui.Dialog<UpdateAvailableWindow>(window =>
        Warning(ui, "update", ui.Icon("update", PictureSize), "update_button", window.OpenStore));

    [WindowTemplate]
    public static CheckConnectionWindow CheckConnection(UiKit ui)
    {
        var window = new CheckConnectionWindow { Picture = ui.Icon("no_connection", PictureSize).Object };
        return ui.Dialog(window, Warning(ui, "no_connection", window.Picture, "warning_retry", window.CloseWindow));
    }

    [WindowTemplate]
    public static PrivateDnsWarningWindow PrivateDns(UiKit ui)
    {
        var window = new PrivateDnsWarningWindow { Picture = ui.Icon("dns_shield", PictureSize).Object };
        return ui.Dialog(window, Warning(ui, "private_dns", window.Picture, "warning_retry", window.TryCloseWindow));
    }

    [WindowTemplate]
    public static AdsErrorCodeWarningWindow AdsErrorCode(UiKit ui) => AdsError<AdsErrorCodeWarningWindow>(ui, "ads_error_code");

    [WindowTemplate]
    public static AdsErrorMessageWarningWindow AdsErrorMessage(UiKit ui) => AdsError<AdsErrorMessageWarningWindow>(ui, "ads_error_message");

    [WindowTemplate]
    public static WaitTimeWindow WaitTime(UiKit ui) => ui.Dialog(new WaitTimeWindow(),
        ui.Title("wait_time_title"),
        ui.Box(PictureSize, PictureSize, ui.Icon("hourglass", 220).Having(new Spinner { DegreesPerSecond = 120 })),
        ui.Paragraph("wait_time_text"));

    [WindowTemplate]
    public static NotEnoughCoinsWindow NotEnoughCoins(UiKit ui)
    {
        var window = new NotEnoughCoinsWindow
        {
            ExitButtonLarge = ui.TapArea(),
            Button = ui.TextButton(ButtonStyle.Reward, "not_enough_coins_button", "video"),
            CoinsText = ui.Text("", Theme.Hero, Theme.ContentWidth),
        };
        return ui.Overlay(window, window.ExitButtonLarge.OnClick(window.Close), ui.Panel(
            ui.Title("not_enough_coins_title"),
            ui.Icon("coins_medium", PictureSize),
            window.CoinsText,
            ui.Paragraph("not_enough_coins_text"),
            window.Button,
            ui.CloseButton(window.Close)));
    }

    /// <summary>It can come at any moment, so it also has a cross, which the MREC never covers.</summary>
    private static T AdsError<T>(UiKit ui, string key) where T : Window, new() => ui.Dialog<T>(window =>
        [.. Warning(ui, key, ui.Icon("warning", PictureSize), "warning_ok", window.Close), ui.CloseButton(window.Close)]);

    private static INode[] Warning(UiKit ui, string key, INode picture, string buttonKey, Action onClick) =>
        [ui.Title(key + "_title"), picture, ui.Paragraph(key + "_text"), ui.PrimaryButton(buttonKey, onClick)];
}
