/*
 * Binds the wallet services, declares their signals and registers the currency icons.
 */
namespace Corvane.Wallet;

/// <summary>Installs the wallet, the backpack and the registry of currencies.</summary>
public sealed class WalletInstaller : ModuleInstaller
{
    public override string Name => "Corvane.Wallet";

    public override void InstallBindings()
    {
        Container.BindInterfaces<Wallet>();
        Container.Bind<IBackpack, Backpack>();
        Container.Bind<IAccountFactory, InjectingAccountFactory>();
        // One registry serves both MoneyExt and the container; with two, a currency registered in
        // one would be unknown to the other.
        MoneyExt.Factory = new MoneyFactory();
        Container.BindInstance(MoneyExt.Factory);
        Container.DeclareSignals(typeof(TransactionCompleted), typeof(CoinsViewUpdateRequired));
        Icons.Register<WalletIcons>();
    }
}
