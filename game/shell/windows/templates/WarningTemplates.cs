/*
 * Builds the warning dialogs and the offer for a player short of coins. Most pass through Warning,
 * which turns one key into a title, a text and a single button, and then through Unasked, which
 * adds the holds on the MREC and the level timer. WaitTime enters at Unasked because it has no
 * button. NotEnoughCoins builds its own overlay and gets neither hold here.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The windows that interrupt play with bad news.</summary>
public static class WarningTemplates
{
    private const float PictureSize = 280;

    [WindowTemplate]
    public static UpdateAvailableWindow UpdateAvailable(UiKit ui)
    {
        var window = new UpdateAvailableWindow();
        // OpenStore only opens the link and does not close the window, so the warning still stands
        // when the player returns.
        return Warning(ui, window, "update", ui.Icon("update", PictureSize), "update_button", window.OpenStore);
    }

    [WindowTemplate]
    public static CheckConnectionWindow CheckConnection(UiKit ui)
    {
        // The picture is kept on the window as well as shown, because a failed retry shakes that
        // same object.
        var window = new CheckConnectionWindow { Picture = ui.Icon("no_connection", PictureSize).Object };
        return Warning(ui, window, "no_connection", window.Picture, "warning_retry", window.CloseWindow);
    }

    [WindowTemplate]
    public static PrivateDnsWarningWindow PrivateDns(UiKit ui)
    {
        var window = new PrivateDnsWarningWindow { Picture = ui.Icon("dns_shield", PictureSize).Object };
        // The button leads to a check, not straight to Close: while a listed DNS is still in use,
        // TryCloseWindow shakes the picture and the window stays.
        return Warning(ui, window, "private_dns", window.Picture, "warning_retry", window.TryCloseWindow);
    }

    [WindowTemplate]
    public static AdsErrorCodeWarningWindow AdsErrorCode(UiKit ui) => AdsError(ui, new AdsErrorCodeWarningWindow(), "ads_error_code");

    [WindowTemplate]
    public static AdsErrorMessageWarningWindow AdsErrorMessage(UiKit ui) =>
        AdsError(ui, new AdsErrorMessageWarningWindow(), "ads_error_message");

    [WindowTemplate]
    public static WaitTimeWindow WaitTime(UiKit ui) => Unasked(ui, new WaitTimeWindow(),
        ui.Title("wait_time_title"),
        ui.Box(PictureSize, PictureSize, ui.Icon("hourglass", 220).Having(new Spinner { DegreesPerSecond = 120 })),
        ui.Paragraph("wait_time_text"));

    [WindowTemplate]
    public static NotEnoughCoinsWindow NotEnoughCoins(UiKit ui)
    {
        // The reward button gets no handler here, since the window subscribes to it in OnWake. The
        // coin text is likewise empty until OnWake writes the calculated reward, such as +50 for a
        // reward of 50.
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

    private static T AdsError<T>(UiKit ui, T window, string key) where T : Window =>
        Warning(ui, window, key, ui.Icon("warning", PictureSize), "warning_ok", window.Close);

    /// <summary>
    /// The key "update" becomes update_title and update_text, so a new warning needs both texts.
    /// The button's key is passed separately because several warnings share one label.
    /// </summary>
    private static T Warning<T>(UiKit ui, T window, string key, INode picture, string buttonKey, Action onClick) where T : Window =>
        Unasked(ui, window, ui.Title(key + "_title"), picture, ui.Paragraph(key + "_text"), ui.PrimaryButton(buttonKey, onClick));

    /// <summary>A dialog that can come at any moment: the MREC must not cover its button, nor the level's time run out behind it.</summary>
    private static T Unasked<T>(UiKit ui, T window, params IEnumerable<INode> children) where T : Window =>
        ui.Dialog(window, children).Having(new MrecHold(), new LevelTimerHold());
}
