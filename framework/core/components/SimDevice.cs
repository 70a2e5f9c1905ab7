namespace OnvaleGames.Ui;

/// <summary>The phone whose safe area a panel pretends to be on.</summary>
public enum SimDevice
{
    None,
    NotchedPhone,
}
