namespace Corvane.Engine;

/// <summary>A button that shows one of several options, and opens their list when clicked.</summary>
public sealed class Dropdown : Button
{
    private SceneObject? list;

    public event Action<int>? Changed;

    public required Text Caption { get; init; }

    /// <summary>Builds the open list, whose entries call <see cref="Choose"/>.</summary>
    public required Func<Dropdown, SceneObject> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowCaption();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Picks an option and closes the list.</summary>
    public void Choose(int index)
    {
        list?.Destroy();
        Value = index;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput && !list.IsAlive())
            list = BuildList(this).Spawn(Object);
        base.OnPointerClick(pointer);
    }

    private void ShowCaption() => Caption.Value = Options.ElementAtOrDefault(Value) ?? "";
}
