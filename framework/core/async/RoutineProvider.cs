namespace Corvane.Utils.Routine;

/// <summary>The component that carries the routines of plain classes.</summary>
public sealed class RoutineProvider : Component, IRoutineProvider
{
    public void StopRoutine(Engine.Routine routine) => routine.Stop();
}
