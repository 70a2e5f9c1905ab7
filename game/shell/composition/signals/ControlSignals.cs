namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The play field must ignore the pointer.</summary>
public sealed record BlockInput;

/// <summary>The play field takes the pointer again.</summary>
public sealed record ResumeInput;

/// <summary>The level's buttons must not be pressed.</summary>
public sealed record DisableButtons;

/// <summary>The level's buttons work again.</summary>
public sealed record EnableButtons;

/// <summary>A result takes the place of the top panel.</summary>
public sealed record HideMainScreenButtons;

/// <summary>The top panel comes back.</summary>
public sealed record ShowMainScreenButtons;

/// <summary>A window or an ad interrupts the level.</summary>
public sealed record PauseGame;

/// <summary>The interruption is over.</summary>
public sealed record ResumeGame;

/// <summary>Asks for the pause window of a level.</summary>
public sealed record OpenSettingWindow;

/// <summary>Asks for the settings window of the home screen.</summary>
public sealed record OpenSettings;

/// <summary>A text went to the clipboard.</summary>
public sealed record TextCopied;

/// <summary>Concerns the frame-rate counter.</summary>
public sealed record FPSCounterSignal;
