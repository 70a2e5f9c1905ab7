/*
 * Instantiates the template under the given parent through the container, then fills the new view
 * with the data that a subclass builds from the config. Create fixes that order, and subclasses
 * supply the template and the data.
 */
namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Makes one kind of challenge item from its template.</summary>
public abstract class ChallengeViewFactory<TView>(DiContainer container) where TView : ChallengeView
{
    protected abstract Template ViewTemplate { get; }

    public TView Create(ChallengeConfig config, SceneObject parent)
    {
        var view = ViewTemplate.Instantiate<TView>(parent, container);
        InitializeCreatedChallengeView(view, config);
        return view;
    }

    /// <summary>
    /// An override that skips the base call leaves the view without its data.
    /// </summary>
    protected virtual void InitializeCreatedChallengeView(TView view, ChallengeConfig config) =>
        view.Initialize(CreateInitializationData(config));

    protected abstract ChallengeViewInitializationData CreateInitializationData(ChallengeConfig config);
}
