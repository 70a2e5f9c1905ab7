namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Sizes the plate behind the medium-rectangle ad to leave a rim around it.</summary>
public sealed class MRecBackground : Component
{
    private const float Rim = 1.15f;

    public required RectFrame MRecBackgroundTransform { get; init; }

    protected override void OnStart()
    {
        var root = Scenes.FindAll<UiRoot>().Find(root => root.Type == UiRootType.Local)
            ?? throw new InvalidOperationException("Can not find UiRoot of type UiRootType.Local");
        MRecBackgroundTransform.Size *= new Vector2(Rim) / root.Object.LocalScale.AsVector2();
    }
}
