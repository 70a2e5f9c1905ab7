namespace Corvane.Ui;

/// <summary>The shade behind a window, which catches every click and acts on the first.</summary>
public sealed class UiBackground : Component
{
    private bool clicked;

    public Action? ClickAction { get; set; }

    public void MakeTransparent() => Get<Image>().Color = Color.Clear;

    protected override void OnWake() => Get<Button>().Clicked += Click;

    private void Click()
    {
        if (clicked) return;

        clicked = true;
        ClickAction?.Invoke();
    }
}
