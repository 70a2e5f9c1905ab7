namespace Zorvat.Desktop;

/// <summary>The game's one window, and SDL's lifetime with it.</summary>
internal sealed unsafe class DesktopWindow : IDisposable
{
    public const int SmallestSide = 180;

    private const string Title = "Zorvat";
    private const float ShareOfDisplay = 0.9f;
    private const int IconSide = 128;

    private readonly IWindowSurface surface;
    private readonly string whySurface;
    private Task<SKBitmap>? icon;

    public DesktopWindow(SKSizeI? size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Looking for a Wayland session where there is none prints errors that mean nothing to a player.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on; start the game from a desktop session");

        var opening = size ?? FitDisplay();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        nint Create(SDL_WindowFlags kind) => (nint)SDL_CreateWindow(Title, opening.Width, opening.Height, Flags | kind);
        (surface, whySurface) = SurfaceChooser.Open(Create);
        SDL_SetWindowMinimumSize(surface.Window, SmallestSide, SmallestSide);
    }

    /// <summary>Whether typed text is delivered; on a touch screen this raises the keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(surface.Window) : SDL_StopTextInput(surface.Window);
        }
    }

    public void Show()
    {
        Log.Info($"Drawing on the {(surface is GlSurface ? "GL" : "raster")} surface through {SDL_GetCurrentVideoDriver()}: {whySurface}.");

        // Drawn on a spare core, since the first pictures the player waits for are the game's own.
        icon = Task.Run(() => DrawIcon("Art/app_icon"));
        SDL_ShowWindow(surface.Window);
    }

    public void Draw()
    {
        if (icon?.IsCompleted is true)
            SetIcon();
        surface.Present((canvas, size, keptPixels) =>
        {
            var stage = Letterbox.StageIn(size);
            var drawn = FrameRenderer.Draw(canvas, stage, keptPixels);
            if (drawn is null)
                Letterbox.DrawSurround(canvas, size, stage);
            return drawn;
        });
    }

    /// <summary>The place on the game's screen under a place in the window.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        int width, height;
        SDL_GetWindowSize(surface.Window, &width, &height);
        var stage = Letterbox.StageIn(new SKSizeI(width, height));
        return new Vector2((point.X - stage.Left) / stage.Width, (stage.Bottom - point.Y) / stage.Height) * Screen.Size;
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    private static SKSizeI FitDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new SKSize(usable.w, usable.h) : new SKSize(1280, 800);
        return Letterbox.StageIn(new SKSize(room.Width * ShareOfDisplay, room.Height * ShareOfDisplay).ToSizeI()).Size.ToSizeI();
    }

    private static SKBitmap DrawIcon(string path)
    {
        using var svg = new Svg.Skia.SKSvg();
        var picture = svg.Load(Resources.FileOf(path, ".svg")) ?? throw new ResourceException(path, "is no picture.");
        var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>Hands the drawn icon to the window; a picture that failed fails the start here.</summary>
    private void SetIcon()
    {
        using var bitmap = icon!.GetAwaiter().GetResult();
        icon = null;
        var picture = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(surface.Window, picture);
        SDL_DestroySurface(picture);
    }
}
