namespace _ROOT.Scripts.Game.Zorvat.Challenges;

/// <summary>Remembers that the guide of the list has had its one turn.</summary>
public sealed class ProfilePageTutorialSaver
{
    private readonly StoredSettingValue<bool> isShown = new("isProfilePageTutorialShown", false);

    public bool CanShow() => !isShown.Value;

    public void SetShown() => isShown.Value = true;
}
