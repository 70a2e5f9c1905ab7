namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>Verifies that the device is online, and raises the warning windows when it is not.</summary>
public interface IConnectionChecker
{
    /// <summary>Replaces the check that the previous call started.</summary>
    void CheckConnection();

    /// <summary>A check for the caller to run; it shows the wait window while it is slow, and reports true when online.</summary>
    IEnumerable<Wait> CheckConnectionRoutine(Action<bool> onCompleted);
}
