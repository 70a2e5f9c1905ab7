/*
 * Maps each currency class and name to one shared instance, so that currencies can be compared by
 * reference. Register fills both maps; TypeOf and the Create methods read them and throw for a
 * currency that is not there.
 */
namespace Corvane.Currencies;

/// <summary>The registry that knows every currency by its class and by its name.</summary>
public sealed class MoneyFactory
{
    private readonly Dictionary<Type, ICurrencyType> currencies = [];
    private readonly OrderedDictionary<string, ICurrencyType> currenciesByName = [];

    /// <summary>The registered currencies, in the order of their registration.</summary>
    public IReadOnlyList<ICurrencyType> Currencies => currenciesByName.Values;

    public void Register<T>() where T : ICurrencyType<T>, new()
    {
        // The new object serves just to reach SingleInstance, the shared one that is stored.
        var currency = new T().SingleInstance;
        // Throws on a name already taken, before the map by class is touched.
        currenciesByName.Add(currency.Name, currency);
        currencies.Add(typeof(T), currency);
    }

    public ICurrencyType TypeOf(string typeName) => currenciesByName.GetValueOrDefault(typeName) ?? throw NoSuchCurrency();

    public Money Create<T>(Amount amount) where T : ICurrencyType =>
        new(currencies.GetValueOrDefault(typeof(T)) ?? throw NoSuchCurrency(), amount);

    public Money Create(string type, Amount amount) => new(TypeOf(type), amount);

    /// <summary>
    /// An unregistered class throws KeyNotFoundException from the indexer; a second object of a
    /// registered class fails the reference test.
    /// </summary>
    public Money Create(ICurrencyType currency, Amount amount) => currencies[currency.GetType()] == currency
        ? new Money(currency, amount)
        : throw new InvalidOperationException("You should only use the reference to ICurrencyType provided by SingleInstance property.");

    private KeyNotFoundException NoSuchCurrency()
    {
        var names = string.Join(", ", currenciesByName.Keys.Select(name => $"\"{name}\""));
        return new KeyNotFoundException($"No such currency found. Try these: {names}, or add new currency using Register method.");
    }
}
