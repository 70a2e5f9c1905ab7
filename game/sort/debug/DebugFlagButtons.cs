namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>A debug button that flips a flag and shows its state.</summary>
public abstract class DebugFlagButton(string name) : Component
{
    protected abstract bool Flag { get; set; }

    protected override void OnStart()
    {
        Get<Button>().Clicked += () => Show(Flag = !Flag);
        Show(Flag);
    }

    private void Show(bool isOn) => Object.FindInChildren<Text>()!.Value = $"{name} {(isOn ? "ON" : "OFF")}";
}

/// <summary>Flips the debug flag of the extra bottle.</summary>
public sealed class FreeAdditionalBottleDebug() : DebugFlagButton("FreeBottles")
{
    [Inject] private IAdditionalBottleSystem Bottles { get; set; } = null!;

    protected override bool Flag { get => Bottles.DEV_FreeBottles; set => Bottles.DEV_FreeBottles = value; }
}

/// <summary>Flips the debug flag of the colour hints.</summary>
public sealed class FreeColorHintDebug() : DebugFlagButton("Free Color Hints")
{
    [Inject] private IColorHintSystem Hints { get; set; } = null!;

    protected override bool Flag { get => Hints.DEV_FreeHints; set => Hints.DEV_FreeHints = value; }
}
