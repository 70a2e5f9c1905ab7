namespace OnvaleGames.Ui;

/// <summary>The run's icon tables, one for each type, which modules register as they install.</summary>
public sealed class Icons : RuntimeSystem<Icons>
{
    private readonly Dictionary<Type, SettingsAsset?> iconsObjects = [];

    public static Sprite? NullImage => Get<DefaultIcons>()?.NullIcon;

    public static void Register<T>() where T : SettingsAsset
    {
        var path = "Ui/Icons/" + typeof(T).Name;
        Instance.iconsObjects[typeof(T)] = Resources.TryReadText(path) is null ? null : Resources.Settings<T>(path);
    }

    /// <summary>None when the table's resource is missing.</summary>
    public static T? Get<T>() where T : SettingsAsset => Instance.iconsObjects.TryGetValue(typeof(T), out var table)
        ? (T?)table
        : throw new KeyNotFoundException($"The icon table {typeof(T).Name} was never registered.");
}
