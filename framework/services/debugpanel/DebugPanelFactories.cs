namespace Corvane.DebugPanel;

/// <summary>Opens debug panels.</summary>
public interface IDebugPanelFactory
{
    DebugPanel Create();
}

/// <summary>Finds the panel's template and its root once, and leaves the rest to the normal factory.</summary>
public sealed class DebugPanelFactoryProxy(DiContainer container) : IDebugPanelFactory
{
    private readonly DebugPanelFactoryNormal proxiedFactory = new(
        container,
        Templates.Get("Debug Panel"),
        Scenes.Find<DebugPanelRoot>() ?? throw new InvalidOperationException("No loaded scene has a DebugPanelRoot."));

    public DebugPanel Create() => proxiedFactory.Create();
}

/// <summary>Creates a panel above everything else under a root.</summary>
public sealed class DebugPanelFactoryNormal(DiContainer container, Template template, DebugPanelRoot root) : IDebugPanelFactory
{
    public DebugPanel Create() => template.Instantiate<DebugPanel>(root.Object, container);
}
