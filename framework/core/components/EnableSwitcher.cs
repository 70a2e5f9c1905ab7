namespace Corvane.Utils;

/// <summary>Makes its object's button switch a list of objects on and off, and remembers the choice.</summary>
public sealed class EnableSwitcher : Component
{
    private StoredSettingValue<bool>? isShown;

    public required string Id { get; init; }

    /// <summary>Hides the objects and the switch itself for good.</summary>
    public bool OnlyInDebug { get; init; }

    public IReadOnlyList<SceneObject> ListToSwitch { get; init; } = [];

    public void SwitchTo(bool value)
    {
        foreach (var item in ListToSwitch) item.SetActive(value);
        isShown?.Value = value;
    }

    protected override void OnStart()
    {
        if (OnlyInDebug)
        {
            SwitchTo(false);
            SetActive(false);
        }
        else if (ListToSwitch.Count > 0)
        {
            isShown = new StoredSettingValue<bool>("Switcher" + Id, true);
            Get<Button>().Clicked += ToggleObjects;
            SwitchTo(isShown.Value);
        }
    }

    private void ToggleObjects() => SwitchTo(!ListToSwitch[0].IsActive);
}
