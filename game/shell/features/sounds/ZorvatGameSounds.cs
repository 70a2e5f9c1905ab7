/*
 * Turns game events into sounds and vibrations: a caller invokes the method of the event, which
 * passes values from the settings to Play or Haptic. The two private overloads of Play pair a
 * vibration with either a plain clip or an Audio, and end in the single-argument Play and Haptic
 * of the base class. One event, the opening of the level-completed window, is also wired to a
 * signal in Initialize.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>One operation for each game event that can be heard or felt.</summary>
public sealed class ZorvatGameSounds(ZorvatSoundSettings data, SignalBus signalBus) : GameSounds
{
    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<LevelCompletedWindowOpening>(LevelCompleting);
    }

    public void PlayMusic() => Play(data.Music);

    public void Fader() => Play(data.Fader);

    public void LevelCompleting() => Play(data.LevelCompleted);

    public void LevelFailing() => Play(data.LevelFailed, data.LevelFailedVibro);

    public void Restart() => Play(data.RestartSound, data.RestartVibro);

    public void Hint() => Play(data.HintSound, data.HintVibro);

    public void SelectFigure() => Play(data.FigureSelectionSound, data.FigureSelectionVibro);

    public void FigureIsPutInHole() => Play(data.PutInHoleFigureSound, data.PutInHoleFigureVibro);

    public void FullFieldPart() => Play(data.FullFieldPart, data.FullFieldPartVibro);

    public void Combo() => Play(data.Combo, data.ComboVibro);

    public void NewBestScore() => Play(data.NewBestScore, data.NewBestScoreVibro);

    public void TakeBlockFromBottle() => Play(data.TakeBlockFromBottle);

    public void PutBlockInBottle() => Play(data.PutBlockInBottle);

    public void BottleIsCompleted() => Play(data.BottleCompleted, data.PutInHoleFigureVibro);

    public void BottleCompletedStage1() => Haptic(data.BottleCompletedStage1Vibro);

    public void BottleCompletedStage2()
    {
        Play(data.BottleSealedWithCorkShining);
        // The arguments are all floats, so the compiler would not notice if amplitude and
        // frequency changed places.
        Haptic(new ContinuousVibration(
            data.BottleCompletedStage2VibroAmplitude, data.BottleCompletedStage2VibroFrequency, data.BottleCompletedStage2VibroDuration));
    }

    public void BottleCompletedStage3() => Play(data.BottleSealedWithCorkFireworks, data.BottleCompletedStage3Vibro);

    public void BottleSealedWithCork() => Play(data.BottleSealedWithCork);

    /// <summary>
    /// The type of the setting picks between this overload and the next, so a sound can change from
    /// AudioClip to Audio without a change to the method that plays it. The vibration is requested
    /// first, whether or not there is a clip.
    /// </summary>
    private void Play(AudioClip? clip, HapticPreset haptic)
    {
        Haptic(haptic);
        Play(clip);
    }

    private void Play(Audio sound, HapticPreset haptic)
    {
        Haptic(haptic);
        Play(sound);
    }
}
