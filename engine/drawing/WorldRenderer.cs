namespace Corvane.Engine;

/// <summary>Paints in the world, where its plane is the object's x and z. Renderers are ordered by queue, then by world y.</summary>
public abstract class WorldRenderer : Drawable
{
    public int RenderQueue
    {
        get;
        set
        {
            if (SetVisual(ref field, value))
                Object?.Scene?.Runtime.Rearrange();
        }
    }

    public Bounds Bounds =>
        new Bounds(new(Area.Center.X, 0, Area.Center.Y), new(Area.Width, 0, Area.Height)).Transformed(Object.WorldMatrix);

    /// <summary>What the renderer covers of its plane.</summary>
    protected virtual Rect Area => default;
}
