/*
 * Filters the candidate types down to modules, creates them, sorts them, and only then filters by
 * build and platform, because those are instance properties. Each search therefore creates new
 * instances, even of modules it leaves out.
 */
namespace Corvane.Core.Modules;

/// <summary>Picks the modules of one build and platform out of the application's list, and orders them by priority.</summary>
public sealed class ModuleSearcher(IReadOnlyList<Type> candidates, BuildType build, PlatformType platform)
{
    public List<IModuleInstaller> FindActiveModules() =>
        [.. FindActiveInCurrentBuild().Where(module => module.SupportedPlatformType.HasFlag(platform))];

    public List<IModuleInstaller> FindActiveModulesInBuild() => FindActiveModules();

    private static bool IsModule(Type type) =>
        type.IsDefined(typeof(AutoInstalledModuleAttribute), inherit: true) && type.IsAssignableTo(typeof(IModuleInstaller));

    private IEnumerable<IModuleInstaller> FindActiveInCurrentBuild() =>
        FindAllModules().Where(module => module.SupportedBuildType.HasFlag(build));

    /// <summary>
    /// Candidates that pass IsModule must be concrete and have a public parameterless constructor,
    /// or creation throws. The sort is ascending and stable, so equal priorities keep the list's
    /// order.
    /// </summary>
    private IEnumerable<IModuleInstaller> FindAllModules() =>
        candidates.Where(IsModule).Select(type => (IModuleInstaller)Activator.CreateInstance(type)!).OrderBy(module => module.Priority);
}
