namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>What a tutorial teaches, and so which kind of level it belongs to.</summary>
public enum TutorialType { Sort, Challenges, AdditionalFlaskRepetitive, HintRepetitive, Shop }

/// <summary>A small script that shows the player what to do.</summary>
public interface ITutorial
{
    void Activate();

    void Deactivate();
}

/// <summary>A tutorial that runs on one level.</summary>
public interface ILevelTutorial : ITutorial
{
    int TargetLevel { get; }
}

/// <summary>The base of tutorial windows.</summary>
public abstract class TutorialView : Window
{
    /// <summary>
    /// Calls <paramref name="pressed"/> at every press, from now until the tutorial goes, that lands on what the tutorial lies
    /// over: a press on a window in front of it was meant for that window, and the later clicks of a burst belong to its first.
    /// </summary>
    protected void OnPressBeneath(Action pressed)
    {
        void Heard(PointerEvent pointer)
        {
            if (pointer.Phase != PointerPhase.Down) return;
            if (UiHitTest.Top(pointer.Position) is not { } hit || !UiHitTest.IsInFront(hit, Object)) pressed();
        }

        Pointer.Changed += Heard;
        Own(() => Pointer.Changed -= Heard);
    }
}

/// <summary>The base of the configuration records of tutorials.</summary>
public class TutorialConfig;
