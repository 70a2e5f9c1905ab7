namespace Corvane.Engine;

/// <summary>The colours of buttons: green goes on, blue is the other choice, orange offers a reward, violet costs money.</summary>
public enum ButtonStyle
{
    Primary,
    Secondary,
    Reward,
    Premium,
    Danger,
    Quiet,
}
