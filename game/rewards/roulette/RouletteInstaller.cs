/*
 * Registers the roulette with the container: its signals, its services, one class for each kind of
 * prize, two settings assets and three commands. Control enters through the signals bound at the
 * end: InitializeHome runs the set-up command, OpenRouletteWindow the one that tries to open the
 * wheel, and RouletteUnlocked the one that starts the tutorial. The button fires the last two
 * without knowing the commands.
 */
namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>The daily roulette: a wheel of prizes, its button on the levels and the hand that points it out.</summary>
public sealed class RouletteInstaller : ModuleInstaller
{
    private const string SettingsFolder = "Settings/Roulette";

    public override string Name => "Roulette";
    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        Container.DeclareSignals(
            typeof(InitializeRoulette), typeof(OpenRouletteWindow), typeof(CloseRouletteWindow), typeof(ResetRoulette),
            typeof(RouletteUnlocked), typeof(SpinUsed), typeof(RouletteUpdated), typeof(RouletteButtonPlacedOnLevel),
            typeof(PrepareRouletteButtonWindow));

        // Roulette is reached through IRoulette, while RouletteSaver and the placement detector
        // are also asked for by their own class and so need BindWithInterfaces.
        Container.BindInterfaces<Roulette>();
        Container.BindInterfaces<RouletteTutorial>();
        Container.BindWithInterfaces<RouletteSaver>();
        Container.BindWithInterfaces<RouletteTimer>();
        Container.BindWithInterfaces<OpenRouletteButtonPlacementDetector>();
        Container.BindWithInterfaces<Provider<OpenRouletteButton>>();
        Container.BindWithInterfaces<OpenRouletteWindowLevelCreator>();

        // Seven bindings of one interface, told apart by GiftType; a new prize needs a line here
        // as well as its class.
        Container.Bind<IRouletteGift, CoinsRouletteGift>();
        Container.Bind<IRouletteGift, CoinsMediumRouletteGift>();
        Container.Bind<IRouletteGift, CoinsLargeRouletteGift>();
        Container.Bind<IRouletteGift, UndoRouletteGift>();
        Container.Bind<IRouletteGift, BallSkinRouletteGift>();
        Container.Bind<IRouletteGift, BgSkinRouletteGift>();
        Container.Bind<IRouletteGift, AddBottleRouletteGift>();

        Container.BindSettings<RouletteSettings>(SettingsFolder);
        Container.BindSettings<OpenRouletteButtonPlacementSettings>(SettingsFolder);

        Container.BindSignalToCommand<InitializeHome>().To<InitializeRouletteCommand>();
        Container.BindSignalToCommand<OpenRouletteWindow>().To<TryOpenRouletteWindowCommand>();
        Container.BindSignalToCommand<RouletteUnlocked>().To<StartRouletteTutorialCommand>();
    }
}
