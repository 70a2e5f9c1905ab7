/*
 * Builds the section and, through LineTemplate, the row that WalletDebug instantiates for each
 * currency.
 */
namespace OnvaleGames.Wallet.Debug;

/// <summary>The wallet's section of the debug panel.</summary>
internal static class WalletTemplates
{
    [Template("DebugPanel/WalletDebugComponent")]
    private static WalletDebug Section(UiKit ui) =>
        ui.DebugSection("General", 1).As(new WalletDebug { LineTemplate = Template.Of(() => Line(ui)) });

    private static CurrencyDebugLine Line(UiKit ui)
    {
        // The label is both the indicator's host and the text that it writes.
        var balance = ui.DebugLabel(width: 380);
        // Made before the row, because the two buttons need its Add and Retrieve.
        var line = new CurrencyDebugLine
        {
            CurrencyIndicator = balance.As(new DebugCurrencyIndicator { Counter = balance }),
            Field = ui.TextField(ui.Text("Amount", Theme.Caption), 280),
        };
        return ui.Row(Theme.SmallGap, balance, line.Field, ui.DebugAction("+", line.Add, 136), ui.DebugAction("-", line.Retrieve, 136))
            .As(line);
    }
}
