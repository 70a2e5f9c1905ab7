namespace Corvane.Ui;

/// <summary>A window that keeps to a point of the world, and closes when there is nothing left to follow.</summary>
public abstract class FollowingPopUp<T> : Window where T : IFolowee
{
    public T? Folowee { get; private set; }

    public override bool IsBlockingDrag => false;

    public void Init(T? folowee)
    {
        Folowee = folowee;
        Follow();
        InitInternal();
    }

    public void AnimateShow(float duration, float delay)
    {
        if (Follow()) Object.TweenScale(Object.LocalScale, duration).From(Vector3.Zero).Eased(Ease.OutBack).Delayed(delay);
    }

    protected virtual void InitInternal() { }

    protected override void OnLateUpdate() => Follow();

    private bool Follow()
    {
        var anchor = Folowee?.Anchor;
        if (anchor is { } point) Object.LocalPosition = new Vector3(OnCanvas(point), 0);
        else Close();
        return anchor is not null;
    }
}
