namespace Corvane.Engine;

/// <summary>A scene object or one of its components: whichever a template holds, it can be placed and nested.</summary>
public interface INode
{
    SceneObject Object { get; }
}
