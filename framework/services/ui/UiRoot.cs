namespace Corvane.Ui;

/// <summary>The place in a scene where windows are created.</summary>
public sealed class UiRoot : Component
{
    public required UiRootType Type { get; init; }
    public required SceneObject WindowsParent { get; init; }
    public required SceneObject PopUpsParent { get; init; }

    /// <summary>The template of a <see cref="UiBackground"/>.</summary>
    public required Template Back { get; init; }

    public UiBackground SpawnBackground(SceneObject parent) => Back.Instantiate<UiBackground>(parent);
}

/// <summary>The global root lasts for the whole run; a local root goes with its scene.</summary>
public enum UiRootType { Global, Local }
