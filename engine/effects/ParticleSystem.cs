using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Throws particles from its object. On a UI rectangle they move with it; in the world they stay where they were born.</summary>
public sealed class ParticleSystem : Component
{
    private readonly List<Particle> particles = [];
    private Drawable? view;
    private float secondsLeft;
    private float owed;

    public required ParticleStyle Style { get; set; }

    /// <summary>Whether it plays whenever its object is activated. The burst waits for the next update, after any placing.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Whether its object is destroyed when the last particle is gone.</summary>
    public bool DestroysObject { get; init; }

    /// <summary>Its place among the world's renderers; above the pieces by default.</summary>
    public int RenderQueue { get; init; } = 5000;

    /// <summary>True from <see cref="Play"/> until the last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    public void Play() => (IsPlaying, secondsLeft, owed) = (true, Style.Duration, Style.Burst);

    /// <summary>Throws no more; those in flight live on.</summary>
    public void Stop() => secondsLeft = owed = 0;

    protected override void OnWake() =>
        view ??= Object.Add<Drawable>(Object is RectFrame ? new CanvasView(this) : new WorldView(this) { RenderQueue = RenderQueue });

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        var seconds = Time.Delta;
        owed += Style.Rate * Math.Clamp(secondsLeft, 0, seconds);
        secondsLeft -= seconds;
        for (; owed >= 1; owed--) particles.Add(new Particle(Style, Object.Position));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles)) particle.Fly(Style, seconds);
        particles.RemoveAll(static particle => particle.IsSpent);
        Object.Invalidate();

        IsPlaying = secondsLeft > 0 || particles.Count > 0;
        if (!IsPlaying && DestroysObject) Object.Destroy();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        particles.Clear();
    }

    private sealed class CanvasView(ParticleSystem system) : Graphic
    {
        protected internal override void Draw(Painter painter)
        {
            var toScreen = painter.Transform;
            foreach (var particle in system.particles) particle.Draw(painter, system.Style, toScreen);
        }
    }

    private sealed class WorldView(ParticleSystem system) : WorldRenderer
    {
        protected internal override void Draw(Painter painter)
        {
            var camera = Camera.Main;
            var zoom = Matrix3x2.CreateScale(camera.Zoom * Object.WorldScale.X / Sprite.UnitsPerWorldUnit);
            foreach (var particle in system.particles)
                particle.Draw(painter, system.Style, zoom * Matrix3x2.CreateTranslation(camera.WorldToScreen(particle.Origin)));
        }
    }
}
