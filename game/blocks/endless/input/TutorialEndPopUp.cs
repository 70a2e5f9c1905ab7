namespace _ROOT.Scripts.Game.Zorvat.ShapesGame;

/// <summary>Remembers that the player has confirmed the end of the endless tutorials; once serves both modes.</summary>
public sealed class TutorialEndPopUp
{
    private const string Key = "TutorialEndAgreed";

    public event Action? TutorialEndAgreed;

    public bool IsTutorialEndAgreed => StoredSettings.GetInt(Key) == 1;

    public void AgreeTutorialEnd()
    {
        StoredSettings.SetInt(Key, 1);
        TutorialEndAgreed?.Invoke();
    }
}
