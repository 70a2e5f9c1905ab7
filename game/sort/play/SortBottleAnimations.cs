namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>The tweens of whole bottles.</summary>
public sealed class SortBottleAnimations(SortBottleAnimationsSettings settings)
{
    private const float PopFrom = 0.8f;

    /// <summary>Lets an empty glass spring up, since it has no cubes to drop in.</summary>
    public Tween PopIn(Bottle bottle)
    {
        bottle.Bounds.Object.KillTweens();
        return bottle.Bounds.Object.TweenScale(1, settings.EmptyBottleScaleDuration).From(PopFrom).Eased(settings.EmptyBottleScaleEase);
    }

    /// <summary>Floats the score of each bottle, one after another.</summary>
    public TweenSequence ShowScores(List<Bottle> bottles)
    {
        var show = Tween.Sequence();
        foreach (var (index, bottle) in bottles.Index()) show.Insert(settings.DelayBetweenBottles * index, bottle.ShowScorePoints());
        return show;
    }
}
