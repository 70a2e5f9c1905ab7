namespace _ROOT.Scripts.Game.Zorvat.Boss;

/// <summary>Whether a boss level is being played in place of the standard one.</summary>
public interface IBossMode
{
    bool IsActive { get; }

    void Activate();
    void Dismiss();
}

/// <inheritdoc cref="IBossMode"/>
public sealed class BossMode : IBossMode
{
    public bool IsActive { get; private set; }

    public void Activate() => IsActive = true;

    public void Dismiss() => IsActive = false;
}
