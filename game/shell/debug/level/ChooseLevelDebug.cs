/*
 * Keeps a level number in the stored settings, edited through a text field, and sends the level
 * provider to it or to a test level named by digits. Both ways end in Play, which fires the
 * signals for the move and clears away the windows. MoveTo reads the store and not the field, so a
 * typed number counts only once OnEndEdit has run.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets a tester jump to a level by its number, or to a test level.</summary>
public sealed class ChooseLevelDebug : SignalView
{
    private const string LevelKey = "debug_level";

    public required TextField Field { get; init; }
    public required Text CurrentLevelNumber { get; init; }
    public required TextField NewTestLevel { get; init; }

    [Inject] private ILevelProvider LevelProvider { get; set; } = null!;
    [Inject] private UiBuilder UiBuilder { get; set; } = null!;

    private static int CurrentLevel => StoredSettings.GetInt(LevelKey, 2);

    public void OnEndEdit(string text)
    {
        // Numbers below 1 are stored as 1, so "-5" gives 1, while "abc" leaves the stored level
        // alone; either way the field then shows what is stored.
        if (int.TryParse(text, out var level)) StoredSettings.SetInt(LevelKey, Math.Max(1, level));
        Field.Value = $"{CurrentLevel}";
    }

    public void MoveTo()
    {
        LevelProvider.MoveTo(CurrentLevel);
        Play();
    }

    public void LoadTestLevel()
    {
        // The name becomes part of a path.
        var name = NewTestLevel.Value;
        // The length needs its own test, because All is true for an empty name.
        if (name.Length == 0 || !name.All(char.IsAsciiDigit))
        {
            Log.Warning("A test level is named by digits only.");
            return;
        }
        Log.Info($"<color=blue><b>Loading test level {name}</b></color>");
        LevelProvider.DebugTestMoveTo(name);
        Play();
    }

    protected override void OnStart()
    {
        Field.Value = $"{CurrentLevel}";
        Field.EditEnded += OnEndEdit;
        CurrentLevelNumber.Value = $"Lvl: <b>{LevelProvider.CurrentLevelNumber}</b>";
    }

    private void Play()
    {
        SignalBus.Fire<MoveToLevel>();
        SignalBus.Fire<DebugMoveToLevel>();
        UiBuilder.Find<LevelCompletedWindow>()?.Object.Destroy();
        Object.FindInParents<DebugPanel>()?.Object.Destroy();
    }
}
