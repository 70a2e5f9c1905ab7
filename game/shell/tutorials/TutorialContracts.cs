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
public abstract class TutorialView : Window;

/// <summary>The base of the configuration records of tutorials.</summary>
public class TutorialConfig;
