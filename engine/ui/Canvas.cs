namespace Corvane.Engine;

/// <summary>The top of a tree of UI rectangles. A canvas inside another one leaves its parent's order and takes its own.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is nearer. On the screen, a negative order lies behind the world; in the world it is the render queue.</summary>
    public int Order
    {
        get;
        set
        {
            if (SetVisual(ref field, value))
                Object?.Scene?.Runtime.Rearrange();
        }
    }

    /// <summary>Whether the rectangles lie in the world and are seen through the camera.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>From the plane of one of this canvas's rectangles to the screen.</summary>
    public Matrix3x2 ToScreen(SceneObject node) => IsInWorld ? Camera.Main.Project(node, Vector3.UnitY) : Flatten(node.WorldMatrix);

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static bool IsOnParentsCanvas(SceneObject node) => node.IsLive && node.Find<Canvas>() is not { IsRunning: true };
}
