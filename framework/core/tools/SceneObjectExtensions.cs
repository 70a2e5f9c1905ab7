namespace OnvaleGames.Tools;

/// <summary>Measures what a scene object draws.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The renderers of the object and its active descendants.</summary>
    public static List<WorldRenderer> GetRenderers(this SceneObject target) => target.FindAllInChildren<WorldRenderer>();

    /// <summary>The box around the enabled renderers, particles left out; the zero box when there are none.</summary>
    public static Bounds GetBounds(this SceneObject target) => target.GetRenderers()
        .Where(renderer => renderer.Enabled && renderer.Object.HasNotComponent<ParticleSystem>())
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Including(next));

    /// <summary>Only an editor can mark a scene as changed; a running game can merely say so.</summary>
    public static void SetSceneDirty(this SceneObject target, bool log)
    {
        if (log)
            Log.Info($"Cannot mark scene {target.Scene?.Name} with sceneobject {target.Name} as dirty in non-editor environment!"
                .ToYellow());
    }
}
