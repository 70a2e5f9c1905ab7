namespace Corvane.Engine;

/// <summary>Holds the animations that a template authors, and plays one at a time by its id.</summary>
/// <remarks>An animation clip with timed events is a sequence with inserted callbacks.</remarks>
public class TweenPlayer : Component
{
    private readonly Dictionary<string, Func<Tween>> animations = [];
    private Tween? tween;
    private string? currentId;

    public event Action? Completed;

    /// <summary>The animation that needs no id.</summary>
    public Func<Tween> Animation { init => this[""] = value; }

    /// <summary>Whether the first animation plays when the component starts.</summary>
    public bool AutoPlay { get; init; }

    public bool IsPlaying => tween is { IsPlaying: true };

    public Func<Tween> this[string id] { init => animations[id] = value; }

    /// <summary>Starts an animation, the first one by default, or lets it go on when it is already under way.</summary>
    public Tween Play(string? id = null)
    {
        id ??= animations.Keys.First();
        if (id != currentId || tween is not { IsActive: true, IsComplete: false })
        {
            var build = animations.GetValueOrDefault(id) ?? throw new ArgumentException($"{this} has no animation \"{id}\".", nameof(id));
            Stop();
            (currentId, tween) = (id, build().Reusable().TiedTo(this).Then(() => Completed?.Invoke()));
        }

        tween.Play();
        return tween;
    }

    /// <summary>Plays from the values it first started with, so that repeated restarts never drift.</summary>
    public Tween Restart(string? id = null)
    {
        if ((id ?? animations.Keys.First()) == currentId) Rewind();
        return Play(id);
    }

    public void Pause() => tween?.Pause();

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind() => tween?.Rewind();

    /// <summary>Ends the animation where it is.</summary>
    public void Stop() => tween?.Kill();

    protected override void OnStart()
    {
        if (AutoPlay && tween is null) Play();
    }
}
