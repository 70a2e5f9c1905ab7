namespace Corvane.Engine;

/// <summary>A component that changes how its object's whole tree is painted.</summary>
internal interface IUiEffect
{
    void Apply(Painter painter);
}
