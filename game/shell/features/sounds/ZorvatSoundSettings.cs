/*
 * Holds the values that ZorvatGameSounds plays; they can be set only while the object is being
 * initialized. Sounds come in two forms, a nullable AudioClip or an Audio, and the form decides
 * which overload of Play is used. The music that ZorvatGameSounds also reads is not declared here
 * but comes from the base settings.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The sound and the haptic effect of every game event.</summary>
public sealed class ZorvatSoundSettings : SoundSettings
{
    /// <summary>
    /// A clip the settings leave out is null and is handed to Play as such.
    /// </summary>
    public AudioClip? NewBestScore { get; init; }
    public AudioClip? Combo { get; init; }
    public AudioClip? FullFieldPart { get; init; }
    public AudioClip? LevelFailed { get; init; }
    public AudioClip? FigureSelectionSound { get; init; }
    public AudioClip? RestartSound { get; init; }
    public AudioClip? Fader { get; init; }
    /// <summary>
    /// Starts as a default instance, so whoever reads a sound that was not configured gets an
    /// object and not null.
    /// </summary>
    public Audio PutInHoleFigureSound { get; init; } = new();
    public Audio HintSound { get; init; } = new();
    public Audio TakeBlockFromBottle { get; init; } = new();
    public Audio PutBlockInBottle { get; init; } = new();
    public Audio BottleCompleted { get; init; } = new();
    public Audio LevelCompleted { get; init; } = new();
    public Audio BottleSealedWithCork { get; init; } = new();
    public Audio BottleSealedWithCorkShining { get; init; } = new();
    public Audio BottleSealedWithCorkFireworks { get; init; } = new();

    public HapticPreset FigureSelectionVibro { get; init; }
    /// <summary>
    /// Shared by FigureIsPutInHole and BottleIsCompleted, so a change is felt in both.
    /// </summary>
    public HapticPreset PutInHoleFigureVibro { get; init; }
    public HapticPreset LevelCompletedVibro { get; init; }
    public HapticPreset ComboVibro { get; init; }
    public HapticPreset NewBestScoreVibro { get; init; }
    public HapticPreset FullFieldPartVibro { get; init; }
    public HapticPreset LevelFailedVibro { get; init; }
    public HapticPreset HintVibro { get; init; }
    public HapticPreset RestartVibro { get; init; }
    public HapticPreset BottleCompletedStage1Vibro { get; init; }
    public HapticPreset BottleCompletedStage3Vibro { get; init; }
    /// <summary>
    /// This value and the two below form the one continuous vibration of the second stage; the
    /// first and third stages take presets.
    /// </summary>
    public float BottleCompletedStage2VibroFrequency { get; init; }
    public float BottleCompletedStage2VibroAmplitude { get; init; }
    public float BottleCompletedStage2VibroDuration { get; init; }
}
