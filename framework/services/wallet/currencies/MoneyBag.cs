/*
 * Keeps a list of Money entries, which Add merges by currency reference.
 */
namespace Corvane.Currencies;

/// <summary>Money of several currencies, summed per currency as it is added.</summary>
public sealed class MoneyBag(params Money[] contents)
{
    private readonly List<Money> moneyList = [.. contents];

    public void Add(Money money)
    {
        var index = moneyList.FindIndex(held => held.Type == money.Type);
        if (index < 0) moneyList.Add(money);
        else moneyList[index] = moneyList[index].AddSame(money);
    }

    public bool Has<T>() where T : ICurrencyType => moneyList.Exists(held => held.Type is T);

    /// <summary>
    /// Find returns a default Money when nothing matches; without the first check, asking for 0 of
    /// an absent currency would give true.
    /// </summary>
    public bool Has<T>(Amount amount) where T : ICurrencyType => Has<T>() && moneyList.Find(held => held.Type is T).Amount >= amount;
}
