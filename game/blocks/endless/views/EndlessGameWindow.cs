namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>The scores and the pause button of an endless game; it goes when the level ends.</summary>
public abstract class EndlessGameWindow : Window
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    public void Pause() => Object.FindInChildren<PauseButton>()!.Pause();

    protected override void OnStart()
    {
        SignalBus.Subscribe<LevelEnded>(this, Close);

        // Leaving now would have the result turn up in another scene.
        SignalBus.Subscribe<FailingAnimationStart>(this, () => SetInteractable(false));
        SignalBus.Subscribe<TutorialLevelCompleting>(this, () => SetInteractable(false));
        SignalBus.Subscribe<Revive>(this, () => SetInteractable(true));
    }

    private void SetInteractable(bool isInteractable) => Get<CanvasGroup>().Interactable = isInteractable;
}

/// <summary>The game window of the 8 by 8 mode.</summary>
public sealed class PalloxGameWindow : EndlessGameWindow;

/// <summary>The game window of the 9 by 9 mode.</summary>
public sealed class RemsyGameWindow : EndlessGameWindow;
