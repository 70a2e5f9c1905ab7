namespace Corvane.Debug.DebugOptions;

/// <summary>Lists the options of one registry, or removes itself when there are none.</summary>
public abstract class DebugOptionsPanel<T, TRegistry> : Component where T : IDebugOption where TRegistry : DebugOptions<T>
{
    private readonly List<DebugOptionView<T>> currentOptions = [];

    [Inject] private TRegistry Registry { get; set; } = default!;

    public Template ViewTemplate { get; set; } = null!;

    /// <summary>Stays below the options.</summary>
    public SceneObject Footer { get; set; } = null!;

    public void Reset() => currentOptions.ForEach(view => view.ResetToDefault());

    protected override void OnStart()
    {
        foreach (var option in Registry.Options)
        {
            var view = ViewTemplate.Instantiate<DebugOptionView<T>>(Object);
            view.Init(option);
            currentOptions.Add(view);
        }

        if (currentOptions.Count == 0) Object.Destroy();
        else Footer.BringToFront();
    }
}

/// <summary>Lists the sliders.</summary>
public sealed class RuntimeOptionsPanel : DebugOptionsPanel<RuntimeOption, RuntimeOptions>;

/// <summary>Lists the switches.</summary>
public sealed class ToggleOptionsPanel : DebugOptionsPanel<ToggleOption, ToggleOptions>;

/// <summary>Lists the button rows.</summary>
public sealed class InvokableOptionsPanel : DebugOptionsPanel<InvokableOption, InvokableOptions>;
