namespace Corvane.DebugPanel;

/// <summary>Keeps the value of a debug view across the lives of its views.</summary>
public abstract class DebugViewParameterController<TView, TValue> where TView : DebugViewParameter<TValue> where TValue : struct
{
    private TView? instance;
    private TValue value;

    public void SetInstance(TView view)
    {
        instance = view;
        SetNewAlpha(value);
    }

    public void SetNewAlpha(TValue newValue)
    {
        value = newValue;
        if (instance.IsAlive()) instance.ApplyValue(value);
    }
}

/// <summary>Keeps whether the debug button shows.</summary>
public sealed class DebugButtonVisibilityController : DebugViewParameterController<DebugButton, bool>;

/// <summary>Keeps how opaque the debug panel is.</summary>
public sealed class DebugPanelAlphaController : DebugViewParameterController<DebugPanel, float>;
