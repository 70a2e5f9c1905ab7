namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The in-app store may start.</summary>
public sealed record InitializeIapStore;

/// <summary>The save is applied and the first game scene is loaded.</summary>
public sealed record InitializeHome;

/// <summary>The steps that follow start-up have all run.</summary>
public sealed record HomeInitialized;

/// <summary>One more start of the application has been counted.</summary>
public sealed record SessionCountIncremented(int SessionsCount);

/// <summary>Start-up is over.</summary>
public sealed record AppOpeningDone(TimeSpan AppOpeningDuration);

/// <summary>Asks the caches to fill.</summary>
public sealed record PerformWarmUp;

/// <summary>The caches are filled.</summary>
public sealed record WarmUpPerformed;

/// <summary>A game scene is loaded and active.</summary>
public sealed record GameSceneLoaded;

/// <summary>Goes to the sort mode.</summary>
public sealed record SwitchToSort;

/// <summary>Goes to the mode in which figures are assembled.</summary>
public sealed record SwitchToUlvar;

/// <summary>Goes to the endless 8 by 8 board.</summary>
public sealed record SwitchToPallox;

/// <summary>Goes to the endless 9 by 9 board.</summary>
public sealed record SwitchToRemsy;

/// <summary>Goes to the jigsaw gallery.</summary>
public sealed record SwitchToJigsawGallery(SwitchSource SwitchSource = SwitchSource.Undefined);

/// <summary>Goes to the themes screen.</summary>
public sealed record SwitchToThemes;

/// <summary>The themes screen is loaded.</summary>
public sealed record ThemesOpened;

/// <summary>Goes to the home screen.</summary>
public sealed record SwitchingToHome;

/// <summary>The home window shows.</summary>
public sealed record HomeOpened;

/// <summary>Asks for the screen to be covered before a change of scene.</summary>
public sealed record FadeInFromHome;

/// <summary>The game mode changed.</summary>
public sealed record ModeWasChanged;

/// <summary>The player is invited to another mode.</summary>
public sealed record TryAnotherModeWindowOpenned;

/// <summary>Where a switch was asked from.</summary>
public enum SwitchSource { Undefined, LevelCompletedWindow, GIftBoxWindow, HomeWindow }
