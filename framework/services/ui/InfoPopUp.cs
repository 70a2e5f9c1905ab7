namespace Corvane.Ui.Windows;

/// <summary>A short message that closes by itself; the same message never shows twice at once.</summary>
[WindowMeta("InfoPopUp")]
public sealed class InfoPopUp : Window<InfoPopUpOptions>
{
    public required Text Text { get; init; }

    /// <summary>Real seconds.</summary>
    public float Lifetime { get; init; } = 3;

    public override bool IsPopup => true;

    protected override void Prepare()
    {
        if (Scenes.FindAll<InfoPopUp>().Exists(other => other != this && other.Options?.Text == Options.Text))
        {
            Discard();
            return;
        }

        Text.Value = Options.Text ?? "";
        Wait.Seconds(Lifetime).While(this).Then(Close);
    }
}

/// <summary>What an info pop-up says.</summary>
public sealed record InfoPopUpOptions : IWindowOptions
{
    public string? Text { get; set; }
}
