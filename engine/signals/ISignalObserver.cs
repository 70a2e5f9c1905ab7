namespace Corvane.Engine;

/// <summary>Sees every signal of a bus before its subscribers do.</summary>
public interface ISignalObserver
{
    void OnFired(object signal);
}
