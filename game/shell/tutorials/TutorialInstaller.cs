namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The base of the modules that hold a mode's tutorials.</summary>
public abstract class TutorialInstaller : ModuleInstaller
{
    public override string Name => "GetType";
}
