namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>How a warning answers a retry that changed nothing.</summary>
public static class WarningShake
{
    public static void Shake(this SceneObject picture)
    {
        picture.KillTweens(complete: true);
        picture.PunchRotation(new Vector3(0, 0, 14), 0.45f);
    }
}
