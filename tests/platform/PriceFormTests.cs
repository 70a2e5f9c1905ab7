/*
 * Checks that PriceForm.Like writes an amount with the sign, spacing and separators of the price
 * shown beside it.
 */
namespace Zorvat.Tests.OutsideServices;

public sealed class PriceFormTests
{
    /// <summary>
    /// Group separators follow the new amount: 329 drops the one in 1 299,00 and 3290 keeps it.
    /// "Free" lends no form, so the bare number is left.
    /// </summary>
    [Theory]
    [InlineData("$1.99", 1.99, 4.99, "$4.99")]
    [InlineData("1,99 €", 1.99, 4.99, "4,99 €")]
    [InlineData("US$ 1,299.00", 1299, 3249.5, "US$ 3,249.50")]
    [InlineData("1\u00A0299,00\u00A0₽", 1299, 329, "329,00\u00A0₽")]
    [InlineData("1\u00A0299,00\u00A0₽", 1299, 3290, "3\u00A0290,00\u00A0₽")]
    [InlineData("¥1,200", 1200, 3000, "¥3,000")]
    [InlineData("129 ₽", 129, 329, "329 ₽")]
    [InlineData("CHF 2.–", 2, 5, "CHF 5.–")]
    [InlineData("Free", 0, 4.99, "4.99")]
    public void AFormerPriceIsWrittenInTheFormOfThePriceBesideIt(string shown, double shownAmount, double amount, string expected) =>
        Assert.Equal(expected, PriceForm.Like(shown, (decimal)shownAmount, (decimal)amount));
}
