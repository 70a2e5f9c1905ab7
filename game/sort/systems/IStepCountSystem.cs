namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Counts the moves made since the last won level.</summary>
public interface IStepCountSystem
{
    int StepCount { get; set; }

    void IncrementStep();
    void ResetStepCount();
}
