namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The coins for a won level.</summary>
public interface ILevelReward
{
    /// <summary>The last reward drawn, with what it was raised by.</summary>
    int Reward { get; }

    void Apply();
    int Calculate();

    /// <summary>Pays more coins on top of a reward that is paid already.</summary>
    void Increase(int value);
}
