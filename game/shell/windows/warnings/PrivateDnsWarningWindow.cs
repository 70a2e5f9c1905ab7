namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>Stays until the device no longer uses a listed private DNS.</summary>
public sealed class PrivateDnsWarningWindow : PausingWarningWindow
{
    /// <summary>It shakes when a retry fails.</summary>
    public required SceneObject Picture { get; init; }

    [Inject] private PrivateDnsChecker Checker { get; set; } = null!;

    public void TryCloseWindow()
    {
        if (Checker.HasPlayerPrivateDnsFromList()) Picture.Shake();
        else Close();
    }
}
