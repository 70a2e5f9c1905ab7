/*
 * Opens the tip with the moves left, unless the flag stored under settingKey says it was shown
 * before.
 */
namespace _ROOT.Scripts.Game.Zorvat.LevelLimit;

/// <summary>Shows a moves-limit tip once for each device.</summary>
public abstract class LimitedMovesTutorialProvider<TWindow>(string settingKey, UiBuilder uiBuilder, ILimitedMovesSystem moves, bool isBoss)
    where TWindow : LimitedMovesTutorialWindow
{
    private readonly StoredSettingValue<bool> isShown = new(settingKey, false);

    public void TryShowTutorial()
    {
        if (isShown.Value) return;
        // Set before the window opens, so a further call finds it and returns.
        isShown.Value = true;
        uiBuilder.CreateWindow<TWindow>().Init(moves.MovesLeft, isChallenge: !isBoss, isBoss);
    }
}
