namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>A save may ask for the device's own time in place of the fetched one; nothing in the game sets that.</summary>
[SaveComponent("GlobalDateTimeSave")]
public sealed class GlobalDateTimeSave : ISaveComponent
{
    public bool UseLocalTime { get; set; }
}

/// <summary>Keeps the <see cref="GlobalDateTimeSave"/>.</summary>
public sealed class GlobalDateTimeSaver : SaveKeeper<GlobalDateTimeSave>
{
    public bool UseLocalTime => Save.UseLocalTime;
}
