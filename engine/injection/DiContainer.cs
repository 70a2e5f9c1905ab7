namespace Corvane.Engine;

public sealed class DiContainer(DiContainer? parent = null) : IDisposable
{
    public DiContainer? Parent { get; } = parent;
    public void Inject(object target, params object[] extra) { }
    public void CreateEager() { }
    public void Initialize() { }
    public void Tick() { }
    public void LateTick() { }
    public void Dispose() { }
}
