namespace Corvane.Wallet;

/// <summary>
/// The stocks of boosters, such as undos, extra bottles, hints and puzzle chips: a grant that would take one past what it can
/// hold is refused in a line, as an account refuses money, rather than wrapping round to a negative count.
/// </summary>
public static class Stocks
{
    /// <summary>What <paramref name="held"/> comes to with <paramref name="count"/> more; null when the stock cannot hold it.</summary>
    public static int? Granted(int held, int count, string what, string from)
    {
        if ((long)held + count <= Account.MostHeld) return held + count;
        Log.Error($"The stock of {what} refuses {count} from \"{from}\": it would be more than {Account.MostHeld}, the most it can be.");
        return null;
    }
}
