namespace Corvane.Utils.Routine;

/// <summary>Runs routines for classes that are not components.</summary>
public interface IRoutineProvider
{
    Engine.Routine StartRoutine(IEnumerable<Wait> steps);

    void StopRoutine(Engine.Routine routine);
}
