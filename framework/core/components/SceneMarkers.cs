namespace OnvaleGames.Tools;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DontDestroyOnLoadObject : Component
{
    protected override void OnWake() => Scenes.KeepAcrossLoads(Object);
}

/// <summary>Switches off an object that only helps while a template is laid out.</summary>
public sealed class DisableOnPlayMode : Component
{
    protected override void OnWake() => SetActive(false);
}

/// <summary>Marks a rectangle whose margins were set by hand.</summary>
public sealed class RectFrameMarginsAdapter : Component;
