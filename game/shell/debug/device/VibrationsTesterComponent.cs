namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Lets a tester feel every haptic preset.</summary>
public sealed class VibrationsTesterComponent : Component
{
    // Values are ordered as unsigned numbers, which puts None last.
    private readonly HapticPreset[] availableTypes = Enum.GetValues<HapticPreset>();

    public required Dropdown DropdownList { get; init; }

    [Inject] private GameSounds GameSounds { get; set; } = null!;

    public void InvokeSelectedHaptic()
    {
        var preset = availableTypes[DropdownList.Value];
        Log.Info($"<color=green>Debug:</color> Invoking HapticType: {preset}");
        GameSounds.Haptic(preset);
    }

    protected override void OnWake()
    {
        DropdownList.Options = [.. availableTypes.Select(preset => preset.ToString())];
        DropdownList.Value = Array.IndexOf(availableTypes, HapticPreset.None);
    }
}
