namespace OnvaleGames.Tools;

/// <summary>Describes a helper shape at its object for a scene-viewing tool. The game itself never draws it.</summary>
public sealed class GizmosDrawer : Component
{
    public GizmosDisplayType DisplayType { get; init; }

    public Color GizmoColor { get; init; } = Color.Black;

    public GizmosType Type { get; init; }

    /// <summary>In world units, neither turned nor scaled with the object.</summary>
    public Vector3 GizmosCenterOffset { get; init; }

    public Vector3 CubeSize { get; init; } = Vector3.One;

    public float SphereRadius { get; init; } = 1;

    public IReadOnlyList<Vector3> Mesh { get; init; } = [];

    public Vector3 MeshScale { get; init; } = Vector3.One;

    public Vector3 MeshRotation { get; init; }

    public Vector3 RayRotation { get; init; }

    public float RayLength { get; init; } = 1;

    /// <summary>What to draw in the pass over all objects or in that over the selected one, if anything.</summary>
    public Gizmo? Draw(GizmosDisplayType pass)
    {
        if (pass != DisplayType || Type == GizmosType.None) return null;
        return new Gizmo(Type, GizmoColor, Object.Position + GizmosCenterOffset, Type switch
        {
            GizmosType.Cube or GizmosType.WireCube => [-CubeSize / 2, CubeSize / 2],
            GizmosType.Sphere or GizmosType.WireSphere => [new(-SphereRadius), new(SphereRadius)],
            GizmosType.Ray => [Vector3.Zero, Turned(Turned(Vector3.UnitZ, Object.Rotation), RayRotation) * RayLength],
            _ => [.. Mesh.Select(corner => Turned(corner * MeshScale, MeshRotation))],
        });
    }

    private static Vector3 Turned(Vector3 vector, Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Vector3.Transform(vector, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }
}
