/*
 * Blocks input as it opens and turns either answer into one signal, SwitchToBoss or SkipBoss; both
 * go through Choose, which fires the signal first and then plays the coins animation.
 */
namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Offers a boss level, to be played or passed.</summary>
public sealed class BossLevelWindow : Window
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;
    [Inject] private AnimateCoinsCommand AnimateCoins { get; set; } = null!;

    public void ActivateBossLevel() => Choose<SwitchToBoss>();

    public void Pass() => Choose<SkipBoss>();

    public void PlayCoinsAnimation() => AnimateCoins.Execute();

    protected override void OnStart() => SignalBus.Fire<BlockInput>();

    private void Choose<TSignal>() where TSignal : notnull, new() => Conclude(() =>
    {
        SignalBus.Fire<TSignal>();
        PlayCoinsAnimation();
    });
}
