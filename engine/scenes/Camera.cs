namespace Corvane.Engine;

/// <summary>Looks straight down the y axis without perspective: world x runs right and world z up the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The first enabled camera of the loaded scenes.</summary>
    public static Camera Main => Active ?? throw new InvalidOperationException("No camera is active.");

    public static Camera? Active => Scenes.Instance.Cameras is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set => SetVisual(ref field, value); } = 10;

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>Screen units for each world unit.</summary>
    public float Zoom => Screen.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var offset = point - Object.Position;
        return new Vector2(offset.X, offset.Z) * Zoom + Screen.Size / 2;
    }

    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size;

    /// <summary>The point under a screen position, at world height <paramref name="y"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float y = 0)
    {
        var offset = (position - Screen.Size / 2) / Zoom;
        return new Vector3(Object.Position.X + offset.X, y, Object.Position.Z + offset.Y);
    }

    public Vector3 ViewportToWorld(Vector2 position, float y = 0) => ScreenToWorld(position * Screen.Size, y);

    public Ray ScreenRay(Vector2 position) => new(ScreenToWorld(position, Object.Position.Y), -Vector3.UnitY);

    /// <summary>From the plane of an object's x axis and its axis <paramref name="up"/> to the screen.</summary>
    public Matrix3x2 Project(SceneObject node, Vector3 up)
    {
        var world = node.WorldMatrix;
        var (y, origin) = (Vector3.TransformNormal(up, world) * Zoom, WorldToScreen(world.Translation));
        return new Matrix3x2(world.M11 * Zoom, world.M13 * Zoom, y.X, y.Z, origin.X, origin.Y);
    }

    protected override void OnEnable() => Scenes.Instance.Cameras.Add(this);

    protected override void OnDisable() => Scenes.Instance.Cameras.Remove(this);
}
