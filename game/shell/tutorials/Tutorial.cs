/*
 * Ties a tutorial to one window that is found by its view type. Activate opens it under the local
 * root only when both checks of the subclass pass, and Deactivate closes it. No reference to the
 * window is kept; opening and closing both look it up anew.
 */
namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>A tutorial that is one window, opened when its configuration and its own conditions allow.</summary>
public abstract class Tutorial<TView, TConfig> : ITutorial where TView : TutorialView
{
    [Inject] protected UiBuilder UiBuilder { get; private set; } = null!;
    [Inject] protected ZorvatConfigs Configs { get; private set; } = null!;

    protected abstract TConfig Config { get; }

    public virtual void Activate()
    {
        if (IsConfigsPassed() && IsCustomConditionsPassed()) CreateView(useGlobalRoot: false);
    }

    public virtual void Deactivate() => DestroyView();

    protected abstract bool IsConfigsPassed();

    protected abstract bool IsCustomConditionsPassed();

    protected void CreateView(bool useGlobalRoot)
    {
        // A window of this type that is already open stays as it is, so a repeated activation adds
        // no second one.
        if (GetWindow() is null) UiBuilder.CreateWindow<TView>(useGlobalRoot ? UiRootType.Global : UiRootType.Local);
    }

    /// <summary>
    /// Has no effect when no window is found, as after an activation whose checks failed.
    /// </summary>
    protected void DestroyView() => GetWindow()?.Close();

    protected TView? GetWindow() => UiBuilder.Find<TView>();
}

/// <summary>A window tutorial that runs on one level.</summary>
public abstract class LevelTutorial<TView, TConfig> : Tutorial<TView, TConfig>, ILevelTutorial where TView : TutorialView
{
    public abstract int TargetLevel { get; }
}
