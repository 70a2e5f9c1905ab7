namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The phases of a level. The game is in one at a time; each is a bit so that a listener can name several.</summary>
[Flags]
public enum GameState
{
    Initial = 1,
    AtHomeScreen = 2,
    LevelStarted = 4,
    TutorialStarted = 8,
    LevelCompleted = 16,
    LevelFailed = 32,
    LevelFailing = 64,
    LevelCompleting = 128,
    ReviveOffered = 256,
    LevelClosed = 512,
}
