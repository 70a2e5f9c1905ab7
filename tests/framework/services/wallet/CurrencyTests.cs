/*
 * Pins the money types on their own, with no wallet: how an Amount prints and compares, which
 * currencies a MoneyFactory accepts and how a MoneyBag sums, with each test building its own
 * values.
 */
namespace Zorvat.Tests.Services;

public sealed class CurrencyTests
{
    /// <summary>
    /// Below 1000 the decimals are cut, above it two are rounded, and 999,500 already takes the
    /// next suffix. Negatives get no suffix and stop at the smallest 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData(999.99, "999")]
    [InlineData(1000, "1.00k")]
    [InlineData(1234.5, "1.23k")]
    [InlineData(999_499, "999.50k")]
    [InlineData(999_500, "1.00M")]
    [InlineData(12_345_678, "12.35M")]
    [InlineData(1e45, "1.00Gg")]
    [InlineData(1e48, "Infinity")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(-2500, "-2500")]
    [InlineData(-1e12, "-2147483648")]
    [InlineData(double.NaN, "0")]
    public void AmountsShowShort(double value, string expected) => Assert.Equal(expected, new Amount(value).ToString());

    [Fact]
    public void NaNEqualsItselfAndLiesBelowEveryAmount()
    {
        Amount nan = double.NaN;
        Assert.True(nan == new Amount(double.NaN) && nan < new Amount(-5));
    }

    [Fact]
    public void TheFactoryAcceptsOnlyTheSingleInstanceOfARegisteredCurrency()
    {
        var factory = new MoneyFactory();
        factory.Register<Gem>();

        Assert.Equal(new Money(Gem.Instance, 5), factory.Create("Gem", 5));
        // A second Gem is refused although its type is registered: only Gem.Instance itself will
        // do.
        Assert.Throws<InvalidOperationException>(() => factory.Create(new Gem(), 5));
        Assert.Throws<ArgumentException>(factory.Register<Gem>);
        Assert.Equal(
            "No such currency found. Try these: \"Gem\", or add new currency using Register method.",
            Assert.Throws<KeyNotFoundException>(() => factory.Create<UnknownCurrency>(1)).Message);
    }

    [Fact]
    public void ABagSumsEachCurrency()
    {
        var bag = new MoneyBag(new Money(Gem.Instance, 5));
        bag.Add(new Money(Gem.Instance, 3));
        // 5 + 3 covers exactly 8, while a currency the bag lacks fails even for 0.
        Assert.Equal((true, false, false), (bag.Has<Gem>(8), bag.Has<Gem>(9), bag.Has<UnknownCurrency>(0)));
    }
}
