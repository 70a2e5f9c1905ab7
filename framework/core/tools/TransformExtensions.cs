namespace OnvaleGames.Tools;

/// <summary>Operations on a whole tree of scene objects.</summary>
public static class TransformExtensions
{
    public static void ChangeLayerRecursive(this SceneObject root, string layer)
    {
        foreach (var node in root.SelfAndDescendants()) node.Layer = layer;
    }
}
