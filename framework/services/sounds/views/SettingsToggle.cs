namespace Corvane.Sounds.Toggles;

/// <summary>Flips one of the stored switches from its object's toggle, and announces it.</summary>
public abstract class SettingsToggle(SettingsType type) : Component
{
    [Inject] private SignalBus SignalBus { get; set; } = null!;

    /// <summary>When set, a toggle that is on stands for a switch that is off.</summary>
    public bool Inverted { get; init; } = true;

    protected abstract bool State { get; set; }

    protected override void OnStart()
    {
        var toggle = Get<Toggle>();
        toggle.IsOn = State != Inverted;
        toggle.Changed += isOn =>
        {
            State = isOn != Inverted;
            SignalBus.Fire(new SettingsChanged(type, State));
        };
    }
}
