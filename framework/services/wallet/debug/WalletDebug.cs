/*
 * Builds one CurrencyDebugLine per currency registered by the time it starts, and removes itself
 * when there are none.
 */
namespace OnvaleGames.Wallet.Debug;

/// <summary>The debug panel's wallet section, with a line for each registered currency.</summary>
public sealed class WalletDebug : Component
{
    [Inject] private MoneyFactory MoneyFactory { get; set; } = null!;

    public required Template LineTemplate { get; init; }

    protected override void OnStart()
    {
        foreach (var currency in MoneyFactory.Currencies)
            LineTemplate.Instantiate<CurrencyDebugLine>(Object).Init(currency);

        if (MoneyFactory.Currencies.Count == 0) RemoveWithHeaderAndLine();
    }

    private void RemoveWithHeaderAndLine()
    {
        // A distance of at most 1 takes in the section and a neighbour on either side: at index 4,
        // siblings 3, 4 and 5 go.
        foreach (var sibling in Object.Parent!.Children.Where(sibling => Math.Abs(sibling.SiblingIndex - Object.SiblingIndex) <= 1))
            sibling.Destroy();
    }
}
