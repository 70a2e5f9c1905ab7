namespace _ROOT.Scripts.Game.Zorvat.Rewards;

/// <summary>The suspense before a prize is shown, and the bang with which it comes.</summary>
public static class SurpriseKit
{
    private const float SwingsPerSecond = 8;

    /// <summary>A ring of light, confetti and stars, with a fanfare, each time it is restarted.</summary>
    public static TweenPlayer Burst(this UiKit ui)
    {
        var ring = ui.Picture("Art/Effects/ring", 400).Tinted(Theme.Gold.WithAlpha(0));
        var confetti = ui.Space(0).As(new ParticleSystem { Style = ParticleStyle.Confetti with { Spread = 150, Burst = 70 } });
        var stars = ui.Space(0).As(new ParticleSystem { Style = ParticleStyle.Sparkles with { Burst = 22, SpeedRange = new(700, 2000) } });
        var fanfare = ring.As(new AudioSource { Clip = "Sounds/bottle_fireworks" });
        return ui.Box(0, 0, ring, confetti, stars).As(new TweenPlayer
        {
            Animation = () => Tween.Sequence()
                .AppendCallback(() =>
                {
                    confetti.Play();
                    stars.Play();
                    fanfare.Play();
                })
                .Append(ring.Object.TweenScale(3.5f, 0.5f))
                .Join(Tween.Value(1f, 0, 0.5f, alpha => ring.Alpha = alpha)),
        });
    }

    /// <summary>Rocks a rectangle from side to side, ever harder, and leaves it upright.</summary>
    public static Tween Tremble(this SceneObject target, float degrees, float seconds)
    {
        var phase = MathF.Round(seconds * SwingsPerSecond) * MathF.Tau;
        return Tween.Value(0f, 1, seconds, share => target.Rotated(degrees * share * MathF.Sin(share * phase))).Eased(Ease.Linear);
    }
}
