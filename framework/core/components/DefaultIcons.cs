namespace OnvaleGames.Ui;

/// <summary>The picture shown for something that has no icon.</summary>
public sealed class DefaultIcons : SettingsAsset
{
    public Sprite? NullIcon { get; init; }
}
