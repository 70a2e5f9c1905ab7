namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The sound switches and the language, as reached from the home screen.</summary>
public sealed class SettingsWindow : Window
{
    public override bool CloseOnBackgroundClick => true;

    public void CloseWindow() => Close();
}

/// <summary>Opens the settings from its object's button.</summary>
public sealed class SettingsWindowOpener : WindowOpener<SettingsWindow>;

/// <summary>The choice of languages.</summary>
public sealed class LanguageWindow : Window
{
    public override bool CloseOnBackgroundClick => true;
}

/// <summary>A short note that a text was copied.</summary>
public sealed class CopiedTextWindow : Window;
