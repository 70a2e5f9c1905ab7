namespace Corvane.Engine;

/// <summary>The objects that receive one of the container's hooks; one that throws is logged and the others still run.</summary>
internal sealed class HookList<T>(Action<T> hook) where T : class
{
    // Replaced on every change, so that a run needs no copy and may change the list.
    private T[] targets = [];

    public void Add(T target)
    {
        if (!targets.Contains(target, ReferenceEqualityComparer.Instance)) targets = [.. targets, target];
    }

    public void Remove(T target) => targets = Array.FindAll(targets, other => !ReferenceEquals(other, target));

    public void Reverse() => targets = [.. Enumerable.Reverse(targets)];

    public void Clear() => targets = [];

    public void Run()
    {
        foreach (var target in targets) Log.Guard(target, hook);
    }
}
