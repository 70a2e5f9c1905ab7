using SkiaSharp;

namespace Corvane.Engine;

/// <summary>
/// Puts sprites on a canvas. Scaling, slicing and tinting are slow without a graphics card, so a look that lasts is
/// baked into a bitmap once, and then copied pixel for pixel.
/// </summary>
internal sealed class SpriteBrush : IDisposable
{
    private const long BakedBudgetBytes = 24 << 20;
    private const int LargestBakedPixels = 3 << 20;
    // A look this small is baked at once: tinting it costs no more than copying it, and a lamp that breathes in steps would
    // otherwise be painted twice at each step, first as it is filtered and then as it is baked.
    private const int SmallBakedPixels = 128 * 128;
    // Upright bitmaps of the rays' rings and fades, which each screen has only a few of.
    private const long FadesBudgetBytes = 8 << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache rasters = new();
    private readonly ImageStore<Look> baked = new(BakedBudgetBytes);
    private readonly ImageStore<Fade> fades = new(FadesBudgetBytes);
    private readonly LaidPictures laid = new();
    private readonly TintFilters filters = new();
    private readonly SKPaint paint = new();
    private readonly SKRoundRect oval = new();
    private readonly SKPaint shapes = new() { IsAntialias = true };
    private readonly SKPaint group = new();
    private (SKImage Image, SKPoint Corner, SKShader Shader)? fadeShader;
    private readonly SKPath turned = new();
    private GRContext? gpu;
    private bool isStandIn;

    public bool HasBorrowed => rasters.HasBorrowed;

    /// <summary>Whether a look drawn since the last call stood in for a bitmap that its next drawing makes.</summary>
    public bool TakeStandIn()
    {
        var was = isStandIn;
        isStandIn = false;
        return was;
    }

    /// <summary>Whether this drawing of the frame only gathers what to rasterise, since it will be drawn again.</summary>
    public bool IsGathering => rasters.HasPutOff;

    /// <param name="target">What the frame is drawn on; on a graphics card the bitmaps are kept there.</param>
    /// <remarks>Large pictures that come into view are left out, for <see cref="RasterisePutOff"/>.</remarks>
    public void BeginFrame(SKCanvas target)
    {
        gpu = target.Context as GRContext;
        rasters.BeginFrame(gpu);
        baked.BeginFrame();
        fades.BeginFrame();
        laid.BeginFrame();
    }

    /// <summary>Rasterises the pictures left out side by side.</summary>
    /// <returns>Whether there were any, so that the frame must be drawn again.</returns>
    public bool RasterisePutOff() => rasters.RasterisePutOff(gpu);

    /// <summary>Rasterises an unsliced sprite on a spare core, for a coming frame that draws it at this size.</summary>
    /// <param name="matrix">From the sprite's size to pixels.</param>
    public Task Prepare(Sprite sprite, Vector2 size, Matrix3x2 matrix) =>
        sprite.Border == default ? rasters.Prepare(sprite, Round(size * DensityOf(matrix))) : Task.CompletedTask;

    /// <param name="matrix">From the picture's own space (origin at its top left, y downwards) to pixels.</param>
    public void Draw(SKCanvas canvas, Matrix3x2 matrix, Sprite sprite, Vector2 size, Tint tint, float borderScale)
    {
        var density = DensityOf(matrix);
        var pixels = Round(size * density);
        canvas.SetMatrix(matrix.ToSkia());
        // What rounds to no alpha at all would only cost its pixels.
        if (tint.Color.A * 255 < 0.5f || pixels.Width < 1 || pixels.Height < 1 || canvas.QuickReject(SKRect.Create(size.X, size.Y)))
            return;

        // Borders that do not fit shrink together, so that round corners stay round.
        var room = size / Vector2.Max(sprite.Border.Total, Vector2.One);
        var isSliced = sprite.Border != default;
        var wanted = isSliced
            ? Round(sprite.Size * Math.Min(borderScale, Math.Min(room.X, room.Y)) * Math.Max(density.X, density.Y))
            : pixels;
        var isUpright = matrix is { M11: > 0, M22: > 0 } && Math.Abs(matrix.M12) + Math.Abs(matrix.M21) < 1e-4f * matrix.M11;
        if (sprite.Fade is { } fade && !isUpright && !isSliced && gpu is null && Math.Abs(density.X - density.Y) < 1e-3f * density.X)
        {
            // Without a graphics card, filtering every pixel of a large turned bitmap costs several times filling its
            // shapes with the fade, which stays upright, pixel for pixel.
            if (IsGathering || DrawFaded(canvas, matrix, sprite, fade, size, pixels, tint))
                return;
        }

        if (sprite.IsFlat && !isSliced && gpu is null && tint == Color.White.WithAlpha(tint.Color.A))
        {
            // Without a graphics card, filling a few shapes is quicker than filtering every pixel of a turned or
            // stretched bitmap; a bitmap of the exact size, resting, is quicker still.
            var exact = isUpright ? rasters.Get(sprite, pixels, wantsExact: true, gpu, mayPutOff: false) : null;
            if (exact is null || exact.Width != pixels.Width || exact.Height != pixels.Height)
            {
                if (!IsGathering && !DrawLaid(canvas, matrix, sprite, size, tint.Color.A))
                    DrawShapes(canvas, sprite, size, tint.Color.A);
                return;
            }
        }

        if (rasters.Get(sprite, wanted, wantsExact: isUpright, gpu) is not { } source || IsGathering)
            return;
        var sourceSize = new SKSizeI(source.Width, source.Height);
        var look = new Look(sprite, sourceSize, wanted, isSliced ? pixels : sourceSize, tint with { Color = tint.Color.WithAlpha(1) });
        var finished = !isSliced && look.Tint == Color.White ? source : Baked(isSliced ? look : look with { Whole = sourceSize }, source);

        paint.Color = Color.White.WithAlpha(tint.Color.A).ToSkia();
        paint.ColorFilter = finished is null ? filters.For(look.Tint) : null;
        if (finished is null)
        {
            var saved = canvas.Save();
            // Whole pixels, as the baked bitmap would be drawn.
            if (isUpright && look.Size == pixels)
            {
                canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.M31), MathF.Round(matrix.M32)));
            }
            else
            {
                ClipToRound(canvas, sprite, size);
                canvas.Scale(size.X / look.Size.Width, size.Y / look.Size.Height);
            }

            Render(canvas, look, source);
            canvas.RestoreToCount(saved);
        }
        else if (isUpright && look.Size == pixels)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(finished, MathF.Round(matrix.M31), MathF.Round(matrix.M32), SKSamplingOptions.Default, paint);
        }
        else
        {
            var saved = canvas.Save();
            ClipToRound(canvas, sprite, size);
            canvas.DrawImage(finished, SKRect.Create(size.X, size.Y), Smooth, paint);
            canvas.RestoreToCount(saved);
        }
    }

    public void Dispose()
    {
        rasters.Dispose();
        baked.Dispose();
        filters.Dispose();
        paint.Dispose();
        oval.Dispose();
        fades.Dispose();
        laid.Dispose();
        shapes.Dispose();
        group.Dispose();
        fadeShader?.Shader.Dispose();
        turned.Dispose();
    }

    /// <summary>Filtering skips no transparent pixel, so a round picture leaves out the corners of its box, and its hole.</summary>
    private void ClipToRound(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        // A graphics card gains nothing by it. Unsmoothed, since the picture is clear where the edges cut.
        if (sprite.RoundHole is not { } hole || gpu is not null)
            return;
        var outer = SKRect.Create(size.X, size.Y);
        oval.SetOval(outer);
        canvas.ClipRoundRect(oval, SKClipOperation.Intersect, antialias: false);
        if (hole <= 0)
            return;
        oval.SetOval(SKRect.Inflate(outer, -size.X * (1 - hole) / 2, -size.Y * (1 - hole) / 2));
        canvas.ClipRoundRect(oval, SKClipOperation.Difference, antialias: false);
    }

    /// <remarks>
    /// The rings, which look the same at any angle, are copied upright, and the shapes that turn are filled over them
    /// with an upright bitmap of a fade that makes the two what the whole bitmap, turned, would show; all of it is laid on
    /// the screen as a bitmap, filled again only when the picture turns on.
    /// </remarks>
    /// <returns>Whether it was drawn so; a fade that changes, as the picture fades in, is not worth its bitmaps.</returns>
    private bool DrawFaded(SKCanvas canvas, Matrix3x2 matrix, Sprite sprite, FadedShapes fade, Vector2 size, SKSizeI pixels, Tint tint)
    {
        var opaque = tint with { Color = tint.Color.WithAlpha(1) };
        var ringsKey = new Fade(sprite, pixels, opaque, -1);
        var isSteady = fades.Find(ringsKey) is not null || fades.IsSteady(ringsKey);
        foreach (var (_, opacity) in fade.Turning)
        {
            var key = new Fade(sprite, pixels, tint, opacity);
            isSteady &= fades.Find(key) is not null || fades.IsSteady(key);
        }

        if (!isSteady)
        {
            isStandIn = true;
            return false;
        }

        // The rays lie within the circle that their box holds.
        return laid.Draw(canvas, new(sprite, size, tint), matrix,
            at => SKRect.Create(Corner(at, size, pixels), new SKSize(pixels.Width, pixels.Height)),
            (surface, at) => FillFaded(surface, at, sprite, fade, size, pixels, tint), 1, LargestBakedPixels);
    }

    private void FillFaded(SKCanvas canvas, Matrix3x2 matrix, Sprite sprite, FadedShapes fade, Vector2 size, SKSizeI pixels, Tint tint)
    {
        var opaque = tint with { Color = tint.Color.WithAlpha(1) };
        var ringsKey = new Fade(sprite, pixels, opaque, -1);
        var rings = fades.Find(ringsKey) ?? fades.Add(ringsKey, fade.RenderRings(pixels, filters.For(opaque)));
        var corner = Corner(matrix, size, pixels);
        var toPixels = matrix.ToSkia()
            .PreConcat(SKMatrix.CreateScale(size.X / sprite.Source.Width, size.Y / sprite.Source.Height))
            .PreConcat(SKMatrix.CreateTranslation(-sprite.Source.Left, -sprite.Source.Top));
        canvas.ResetMatrix();
        group.Color = SKColors.White.WithAlpha((byte)(tint.Color.A * 255 + 0.5f));
        canvas.DrawImage(rings, corner.X, corner.Y, SKSamplingOptions.Default, group);
        foreach (var (path, opacity) in fade.Turning)
        {
            var key = new Fade(sprite, pixels, tint, opacity);
            var over = fades.Find(key) ?? fades.Add(key, fade.RenderOver(pixels, opacity, tint.Color.A, filters.For(opaque)));
            if (fadeShader is not { } known || known.Image != over || known.Corner != corner)
            {
                fadeShader?.Shader.Dispose();
                // Clamped, not decal: the shapes stay within the bitmap, and a decal's test of every pixel triples the cost.
                var at = SKMatrix.CreateTranslation(corner.X, corner.Y);
                var shader = over.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, at);
                fadeShader = known = (over, corner, shader);
            }

            // Device pixels, so that the fade is copied rather than filtered.
            path.Transform(toPixels, turned);
            shapes.Shader = known.Shader;
            canvas.DrawPath(turned, shapes);
        }

        shapes.Shader = null;
    }

    /// <summary>The whole pixel at which the upright bitmaps of a faded picture lie.</summary>
    private static SKPoint Corner(Matrix3x2 matrix, Vector2 size, SKSizeI pixels)
    {
        var middle = Vector2.Transform(size / 2, matrix);
        return new SKPoint(MathF.Round(middle.X - pixels.Width / 2f), MathF.Round(middle.Y - pixels.Height / 2f));
    }

    /// <summary>
    /// A turned flat picture is laid on the screen as a bitmap, so that, as a wheel between its swings, what changes around
    /// it does not have its shapes filled again.
    /// </summary>
    /// <returns>Whether it was drawn so; one too large is not.</returns>
    private bool DrawLaid(SKCanvas canvas, Matrix3x2 matrix, Sprite sprite, Vector2 size, float alpha) =>
        laid.Draw(canvas, new(sprite, size, default), matrix, at => Bounds(at, size), (surface, at) =>
        {
            surface.SetMatrix(at.ToSkia());
            DrawShapes(surface, sprite, size, 1);
        }, alpha, LargestBakedPixels);

    /// <summary>The box of the pixels of a picture's box, however it turns.</summary>
    private static SKRect Bounds(Matrix3x2 matrix, Vector2 size)
    {
        var corners = new[] { Vector2.Zero, new(size.X, 0), new(0, size.Y), size }
            .Select(corner => Vector2.Transform(corner, matrix)).ToArray();
        var (near, far) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new SKRect(near.X, near.Y, far.X, far.Y);
    }

    /// <remarks>A flat picture keeps its shapes within its box: clipping a turned box would cost more than the shapes.</remarks>
    private void DrawShapes(SKCanvas canvas, Sprite sprite, Vector2 size, float alpha)
    {
        canvas.Scale(size.X / sprite.Source.Width, size.Y / sprite.Source.Height);
        canvas.Translate(-sprite.Source.Left, -sprite.Source.Top);
        if (alpha >= 1)
        {
            canvas.DrawPicture(sprite.Picture);
            return;
        }

        paint.Color = SKColors.White.WithAlpha((byte)(alpha * 255 + 0.5f));
        paint.ColorFilter = null;
        canvas.DrawPicture(sprite.Picture, paint);
    }

    private SKImage? Baked(Look look, SKImage source)
    {
        // A graphics card slices and tints as it draws, and a second texture would only cost its memory.
        if (gpu is not null)
            return null;
        if (baked.Find(look) is { } known)
            return known;
        if ((long)look.Size.Width * look.Size.Height > LargestBakedPixels)
            return null;
        if ((long)look.Size.Width * look.Size.Height > SmallBakedPixels && !baked.IsSteady(look))
        {
            isStandIn = true;
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo(look.Size.Width, look.Size.Height));
        (paint.Color, paint.ColorFilter) = (SKColors.White, filters.For(look.Tint));
        Render(surface.Canvas, look, source);
        return baked.Add(look, surface.Snapshot());
    }

    private void Render(SKCanvas canvas, Look look, SKImage source)
    {
        var border = look.Sprite.Border;
        if (border == default)
        {
            canvas.DrawImage(source, 0, 0, Smooth, paint);
            return;
        }

        var texels = source.Width / look.Sprite.Size.X;
        var left = Math.Min((int)(border.Left * texels), source.Width - 1);
        var top = Math.Min((int)(border.Top * texels), source.Height - 1);
        var right = Math.Max(left + 1, source.Width - (int)(border.Right * texels));
        var bottom = Math.Max(top + 1, source.Height - (int)(border.Bottom * texels));
        var unit = (float)Math.Max(look.Whole.Width, 1) / source.Width;
        var area = SKRect.Create(look.Size.Width / unit, look.Size.Height / unit);
        canvas.Scale(unit);
        canvas.DrawImageNinePatch(source, new SKRectI(left, top, right, bottom), area, SKFilterMode.Linear, paint);
    }

    /// <summary>Pixels for each unit across and up, however the matrix turns.</summary>
    private static Vector2 DensityOf(Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static SKSizeI Round(Vector2 size) => new((int)(size.X + 0.5f), (int)(size.Y + 0.5f));

    /// <summary>An upright bitmap of a faded picture's rings (<paramref name="Over"/> below 0), or of the fade of its shapes
    /// of that opacity.</summary>
    private readonly record struct Fade(Sprite Sprite, SKSizeI Size, Tint Tint, float Over);

    /// <summary>
    /// A sprite's bitmap of one size, standing for the unsliced sprite at size <paramref name="Whole"/>, sliced and tinted.
    /// </summary>
    private readonly record struct Look(Sprite Sprite, SKSizeI Source, SKSizeI Whole, SKSizeI Size, Tint Tint);
}
