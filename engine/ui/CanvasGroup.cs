namespace Corvane.Engine;

/// <summary>Fades a whole tree of UI, and switches its input.</summary>
public sealed class CanvasGroup : Component, IUiEffect
{
    public float Alpha { get; set => SetVisual(ref field, value); } = 1;

    /// <summary>When false, the tree's controls ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the tree.</summary>
    public bool CatchesHits { get; set; } = true;

    /// <summary>The product of the groups on an object and above it.</summary>
    public static float AlphaOf(SceneObject? node) =>
        node is null ? 1 : (node.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaOf(node.Parent);

    internal static bool AllowsInput(SceneObject? node) =>
        node is null || (node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInput(node.Parent));

    void IUiEffect.Apply(Painter painter) => painter.Inherited.Alpha *= Math.Clamp(Alpha, 0, 1);
}
