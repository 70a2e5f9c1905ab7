namespace _ROOT.Scripts.Game.Zorvat.Roulette;

/// <summary>The lamps on the wheel's rim: they breathe together while it waits and flicker while it turns.</summary>
public sealed class RouletteLamps : Component
{
    public required IReadOnlyList<Image> Lamps { get; init; }
    public required Color MinDefaultLampsColor { get; init; }
    public required Color MinActiveLampsColor { get; init; }
    public float DefaultLampsAnimationDuration { get; init; } = 0.9f;

    /// <summary>The least and the greatest length of a blink.</summary>
    public Vector2 ActiveLampsAnimationDuration { get; init; } = new(0.12f, 0.2f);

    public void Breathe()
    {
        Stop();
        foreach (var lamp in Lamps) Blink(lamp, Color.White, MinDefaultLampsColor, DefaultLampsAnimationDuration).Stepped(Theme.SlowSteps);
    }

    public void Flicker()
    {
        Stop();
        foreach (var (index, lamp) in Lamps.Index())
        {
            var (from, to) = index % 2 == 0 ? (MinActiveLampsColor, Color.White) : (Color.White, MinActiveLampsColor);
            Blink(lamp, from, to, Chance.Range(ActiveLampsAnimationDuration.X, ActiveLampsAnimationDuration.Y));
        }
    }

    public void Stop() => this.KillTweens();

    private Tween Blink(Image lamp, Color from, Color to, float seconds) =>
        Tween.Value(0f, 1, seconds, share => lamp.Color = Color.Lerp(from, to, share)).Looped(Tween.Forever, LoopStyle.Yoyo).TiedTo(this);
}
