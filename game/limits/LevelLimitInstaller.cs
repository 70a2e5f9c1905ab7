namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>The move and time limits of standard sort levels, and the caps on their revives.</summary>
public sealed class LevelLimitInstaller : ModuleInstaller
{
    public override string Name => "Game.Zorvat.LevelLimit";
    public override Priority Priority => Priority.Low;

    public override void InstallBindings()
    {
        Container.DeclareSignals(typeof(DefaultModeReviveUsed), typeof(TimeReviveUsed));
        Container.BindWithInterfaces<DefaultModeLimitedMovesSystem>();
        Container.BindWithInterfaces<LimitedTimeSystem>();
        Container.BindWithInterfaces<TimeRevivesCounter>().Eager();
        Container.BindWithInterfaces<MovesRevivesCounter>().Eager();
        Container.Bind<SpecialLevelLoader>();
    }
}
