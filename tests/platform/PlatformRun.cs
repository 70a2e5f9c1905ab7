/*
 * Starts a test runtime with the platform services installed, and installs them again after a
 * restart. The conditions are written before Install, so services created eagerly already find
 * them.
 */
namespace Zorvat.Tests.OutsideServices;

/// <summary>A run with nothing in it but the stand-ins.</summary>
public sealed class PlatformRun : TestRuntime
{
    public PlatformRun(string conditions = "{}")
    {
        Conditions = conditions;
        Install();
    }

    /// <summary>The text of "services.json".</summary>
    public string Conditions { set => File.WriteAllText(Folder.File(LocalServices.FileName), value); }

    public T Get<T>() => Runtime.Container.Resolve<T>();

    public override void Restart(TimeSpan after = default)
    {
        base.Restart(after);
        Install();
    }

    private void Install()
    {
        Runtime.Container.Install(new PlatformInstaller());
        Runtime.Container.CreateEager();
    }
}
