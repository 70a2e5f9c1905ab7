namespace Corvane.Engine;

/// <summary>Paints on a canvas, in the order of the hierarchy.</summary>
public abstract class Graphic : Drawable
{
    /// <summary>Whether the pointer stops at this rectangle, however transparent it is.</summary>
    public bool CatchesHits { get; set; }
}
