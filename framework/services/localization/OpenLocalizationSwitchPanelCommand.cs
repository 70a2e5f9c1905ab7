namespace Corvane.Localization.Flow.Commands;

/// <summary>Opens the language panel, unless it is open.</summary>
public sealed class OpenLocalizationSwitchPanelCommand(UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        if (uiBuilder.Find<LocalizationSwitchPanel>() is null) uiBuilder.CreateWindow<LocalizationSwitchPanel>();
    }
}
