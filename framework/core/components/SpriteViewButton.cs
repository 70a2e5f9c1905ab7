namespace OnvaleGames.Tools;

/// <summary>Makes a collider in the world tappable, unless another one of its layer lies in front.</summary>
public sealed class SpriteViewButton : Component
{
    private const float Reach = 1000;

    public event Action? OnClick;

    public required BoxCollider ClickableArea { get; init; }

    public bool InputEnabled { get; set; } = true;

    [Inject] private IInputProvider InputProvider { get; set; } = null!;

    protected override void OnStart() => InputProvider.OnTap += OnTap;

    protected override void OnDestroy() => InputProvider.OnTap -= OnTap;

    private void OnTap(Vector2 position)
    {
        if (!InputEnabled || Camera.Active is not { } camera) return;
        if (Physics.Raycast(camera.ScreenRay(position), Reach, ClickableArea.Object.Layer)?.Collider == ClickableArea) OnClick?.Invoke();
    }
}
