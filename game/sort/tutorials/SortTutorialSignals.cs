namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The tutorial of a first level has opened.</summary>
public sealed record SortTutorialStarted(int Level);

/// <summary>The tutorial of a first level is over, with one of the <see cref="TutorialResults"/>.</summary>
public sealed record SortTutorialEnded(int Level, string Result);

/// <summary>The hand points at the colour hint.</summary>
public sealed record ColorHintTutorialStarted(int Level);

/// <summary>The hand has left the colour hint, with one of the <see cref="TutorialResults"/>.</summary>
public sealed record ColorHintTutorialEnded(int Level, string Result);

/// <summary>The player has answered the reminder of the extra bottle.</summary>
public sealed record AdditionalFlaskTutorialSignal(int Level, FlaskUsedState FlaskUsedState);

/// <summary>How the extra bottle was paid for.</summary>
public enum FlaskUsedState
{
    Free,
    AdCompleted,
    AdUncompleted,
    No,
}

/// <summary>How a tutorial can end.</summary>
public static class TutorialResults
{
    public const string Completed = "Completed";
    public const string Uncompleted = "Uncompleted";
}
