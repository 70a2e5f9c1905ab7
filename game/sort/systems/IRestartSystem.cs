namespace _ROOT.Scripts.Game.Zorvat.Sort;

/// <summary>Puts the current level back to its opening position without loading it again.</summary>
public interface IRestartSystem
{
    void Restart();
    bool CanRestart();
}
