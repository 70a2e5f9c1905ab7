/*
 * Exercises the wallet and the backpack through a ServicesRun, which supplies both services, the
 * signal bus, the collected errors and the clock. xUnit builds a new WalletTests for each case, so
 * every case starts with its own run and a Gem balance of 100, and Dispose ends that run. Tests
 * subscribe to TransactionCompleted before they move money, so that no change is missed. The
 * backpack is a second store whose contents can reach the wallet through Refresh.
 */
using Newtonsoft.Json;

namespace Zorvat.Tests.Services;

public sealed class WalletTests : IDisposable
{
    private readonly ServicesRun run = new();

    private IWallet Wallet => run.Get<IWallet>();
    private double Balance => Wallet.GetAmountOf(Gem.Instance);

    public void Dispose() => run.Dispose();

    [Fact]
    public void SpendsUpToTheBalanceAndAnnouncesEveryChange()
    {
        List<(double, double, double, string)> heard = [];
        run.Bus.Subscribe<TransactionCompleted>(done =>
            heard.Add((done.Value, done.TotalSpent, done.Transaction.Amount, done.Transaction.Info)));

        Assert.True(Wallet.TrySpend(30.Of<Gem>(), "Shop"));
        Wallet.Add(5.Of<Gem>(), "Gift");
        Assert.False(Wallet.TrySpend(76.Of<Gem>(), "Shop"));
        Assert.True(Wallet.TrySpend(75.Of<Gem>(), "Shop"));

        // 100 - 30 = 70, 70 + 5 = 75 and 75 - 75 = 0, so the exact balance may be spent. The
        // refused 76 leaves no entry, and the gift leaves the total spent at 30.
        Assert.Equal([(70, 30, -30, "Shop"), (75, 30, 5, "Gift"), (0, 105, -75, "Shop")], heard);
    }

    [Theory]
    [InlineData(-100)]
    [InlineData(-0.5)]
    public void RefusesToAddOrSpendAnAmountBelowZeroAndChangesNothing(double amount)
    {
        List<TransactionCompleted> heard = [];
        run.Bus.Subscribe<TransactionCompleted>(heard.Add);
        var backpack = run.Get<IBackpack>();
        var money = new Amount(amount).Of(Gem.Instance);
        // A negative amount throws in both stores, unlike a spend that is merely too large, which
        // returns false.
        Assert.All(
            new Action[] { () => Wallet.Add(money, "Gift"), () => Wallet.TrySpend(money, "Shop"), () => backpack.Add(money),
                () => backpack.TrySpend(money) },
            move => Assert.Contains("below zero", Assert.Throws<ArgumentOutOfRangeException>(move).Message));
        Assert.Equal((100, 0, 0), (Balance, backpack.GetAmountOf(Gem.Instance), heard.Count));
    }

    /// <summary>The balance is 100; an account holds up to the largest 32-bit whole number, as every counter and price reads it.</summary>
    [Theory]
    [InlineData(double.PositiveInfinity, "it is not a finite amount")]
    [InlineData(double.NegativeInfinity, "it is not a finite amount")]
    [InlineData(double.NaN, "it is not a finite amount")]
    [InlineData(int.MaxValue, "the balance would be more than 2147483647")]
    [InlineData(int.MaxValue - 99, "the balance would be more than 2147483647")]
    [InlineData(int.MaxValue - 100, null)]
    public void RefusesAGrantThatIsNotFiniteOrWouldPassWhatAnAccountCanHoldInOneLineInsteadOfClampingIt(double amount, string? why)
    {
        List<TransactionCompleted> heard = [];
        run.Bus.Subscribe<TransactionCompleted>(heard.Add);
        var backpack = run.Get<IBackpack>();
        var money = new Amount(amount).Of(Gem.Instance);

        // The two routes into the wallet run in turn on one run, so the first must leave the
        // balance at 100 for the second.
        Action[] grants =
        [
            () => Wallet.Add(money, "Gift"),
            () =>
            {
                backpack.Add(money);
                backpack.Refresh(applyContents: true);
            },
        ];
        foreach (var grant in grants)
        {
            grant();
            // A refused grant is reported as an error and not thrown; taking the errors here keeps
            // those of one route apart from the next.
            var refusals = run.TakeErrors();
            if (why is null)
            {
                Assert.Empty(refusals);
                Assert.Equal(int.MaxValue, Balance);
                // 100 + (2147483647 - 100) just fits. Spending it again restores the 100 that the
                // second route starts from.
                Assert.True(Wallet.TrySpend(money, "Shop"));
                continue;
            }

            Assert.Contains(why, Assert.Single(refusals).Message);
            Assert.Equal((100, 0), (Balance, backpack.GetAmountOf(Gem.Instance)));
        }

        // Two routes with one grant and one spend make 4; transactions of amount 0 are left out of
        // the count.
        Assert.Equal(why is null ? 4 : 0, heard.Count(done => done.Transaction.Amount != 0));
    }

    /// <summary>
    /// With null the wallet keeps its initial logic, which asks as often as AlwaysSave. The
    /// unaffordable 999 asks for no save in any case.
    /// </summary>
    [Theory]
    [InlineData(null, 2)]
    [InlineData(WalletSaveLogic.DoNotSave, 0)]
    [InlineData(WalletSaveLogic.SaveOnlyAfterSpent, 1)]
    [InlineData(WalletSaveLogic.AlwaysSave, 2)]
    public void AsksForSavesAsItsLogicSays(WalletSaveLogic? logic, int requests)
    {
        if (logic is { } set) Wallet.SaveLogic = set;
        Wallet.Add(1.Of<Gem>(), "Gift");
        Wallet.TrySpend(1.Of<Gem>(), "Shop");
        Wallet.TrySpend(999.Of<Gem>(), "Shop");
        Assert.Equal(requests, run.Saves.Requests);
    }

    [Fact]
    public void ReadsAndWritesItsRecord()
    {
        var saveable = run.Get<ISaveable<WalletSave>>();
        TestData.SeedSave(new WalletSave { Accounts = [new AccountSave("Gem", Amount: 7, Spent: 2)] });
        saveable.Deserialize(TestData.Saved<WalletSave>(), default);
        // The restored 7 replaces the initial 100: 7 - 3 leaves 4, and the spent total grows from
        // 2 to 5.
        Wallet.TrySpend(3.Of<Gem>(), "Shop");
        Assert.Equal("""{"accounts":[{"currency":"Gem","amount":4.0,"spent":5.0}]}""", JsonConvert.SerializeObject(saveable.Serialize()));
    }

    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, 100)]
    public void TheBackpackEmptiesIntoTheWalletOnlyWhenAsked(bool apply, int balance)
    {
        var backpack = run.Get<IBackpack>();
        backpack.Add(25.Of<Gem>());
        Assert.Equal((false, true), (backpack.TrySpend(26.Of<Gem>()), backpack.TrySpend(5.Of<Gem>())));

        // Refresh returns the 20 left of 25 and empties the backpack either way; the flag decides
        // only whether the wallet gets them.
        Assert.Equal([20.Of<Gem>()], backpack.Refresh(apply));
        Assert.Empty(backpack.GetContent());
        Assert.Equal(balance, Balance);
    }

    [Fact]
    public void AHeldCounterStaysStillUntilItIsToldToCount()
    {
        var text = new Text();
        var counter = run.Place(text, new CurrencyIndicator { CurrencyName = "Gem", Counter = text });
        counter.AutoUpdate = false;
        Wallet.Add(400.Of<Gem>(), "Gift");
        Wallet.Add(1000.Of<Gem>(), "Gift");
        run.Advance(1);
        Assert.Equal("100", counter.Text);

        run.Bus.Fire<CoinsViewUpdateRequired>();
        run.Advance(0.1f);
        // The signal starts a gradual count from 100 to 100 + 400 + 1000, so a tenth of a second
        // later the text lies between both ends.
        Assert.InRange(int.Parse(counter.Text), 101, 1499);
        run.Advance(1);
        Assert.Equal("1500", counter.Text);
    }
}
