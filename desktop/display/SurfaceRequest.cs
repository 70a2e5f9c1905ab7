namespace Zorvat.Desktop;

/// <summary>Which surface the environment asks the window to draw on.</summary>
internal enum SurfaceRequest
{
    /// <summary>GL when its driver draws on a graphics card, the raster surface otherwise.</summary>
    ByDriver,
    Gl,
    Raster,
}
