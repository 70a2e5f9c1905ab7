namespace OnvaleGames.Tools;

/// <summary>A helper shape; its points, counted from the centre, are a solid's bounds, a ray's ends or a mesh's corners.</summary>
public sealed record Gizmo(GizmosType Type, Color Color, Vector3 Center, Vector3[] Points);

/// <summary>When a gizmo shows.</summary>
public enum GizmosDisplayType { Always, OnlyWhenSelected }

/// <summary>The shape of a gizmo.</summary>
public enum GizmosType { None, Cube, WireCube, Sphere, WireSphere, Mesh, WireMesh, Ray }
