namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Starts the music with every level scene, and remembers that one has been seen.</summary>
public sealed class ModeChecker(SignalBus signalBus, ZorvatGameSounds sounds) : IInitializable
{
    private readonly StoredSettingValue<bool> isFirstRun = new("IsFirstRun", true);

    public bool IsFirstRun { get => isFirstRun.Value; set => isFirstRun.Value = value; }

    public void Initialize() => signalBus.Subscribe<GameSceneLoaded>(() =>
    {
        if (IsFirstRun) IsFirstRun = false;
        sounds.PlayMusic();
    });
}
