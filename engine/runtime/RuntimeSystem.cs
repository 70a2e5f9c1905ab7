namespace Corvane.Engine;

/// <summary>A piece of the engine's per-run state, created on first use and stepped with the frames.</summary>
public abstract class RuntimeSystem
{
    /// <summary>Runs after the components' updates, unless the game is suspended.</summary>
    protected internal virtual void Update() { }

    /// <summary>Runs last in every frame, just before drawing, also while the game is suspended.</summary>
    protected internal virtual void EndFrame() { }

    /// <summary>Runs once, after the scenes were torn down.</summary>
    protected internal virtual void Shutdown() { }
}

/// <summary>A system whose static members reach its instance in the current runtime.</summary>
public abstract class RuntimeSystem<TSelf> : RuntimeSystem where TSelf : RuntimeSystem<TSelf>, new()
{
    protected internal static TSelf Instance => Runtime.Current.System<TSelf>();
}
