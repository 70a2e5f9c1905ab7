namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>The moves tip of the first boss, which leads on to the tip about colours.</summary>
public sealed class BossLimitedMovesTutorialWindow : LimitedMovesTutorialWindow
{
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        UiBuilder.CreateWindow<AnyColorTutorialWindow>().Init(isChallenge: false, isBoss: true);
    }
}
