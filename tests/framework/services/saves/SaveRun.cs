namespace Zorvat.Tests.SaveSystem;

/// <summary>The save module with two components, started as the game starts it.</summary>
internal sealed class SaveRun : TestRuntime
{
    public static readonly TypeCatalog Types = new([typeof(PurseSave), typeof(DiarySave), typeof(Cat)]);

    public DiContainer Container { get; private set; } = null!;
    public Purse Purse => Container.Resolve<Purse>();
    public Diary Diary => Container.Resolve<Diary>();
    public string SavePath => Folder.File("save.dat");
    public IEnumerable<byte[]> KeptCopies => Directory.GetFiles(Folder.Path, "save.dat.damaged-*").Select(File.ReadAllBytes);

    public SaveRun Start(Action<DiContainer>? rebind = null)
    {
        Container = new(Runtime.Container);
        Container.BindInstance(Types);
        Container.Install(new SavesInstaller());
        Container.BindWithInterfaces<Purse>();
        Container.BindWithInterfaces<Diary>();
        rebind?.Invoke(Container);
        Container.Initialize();
        Await(Container.Create<StartProcessingSavesCommand>().Execute());
        Await(Container.Create<WaitAndApplySaveCommand>().Execute());
        Await(Container.Create<TryUnblockSavesCommand>().Execute());
        return this;
    }

    public void EndFrame()
    {
        Container.LateTick();
        Background.Finish();
    }

    public void WritePlainSave(string json) => File.WriteAllBytes(SavePath, System.Text.Encoding.Unicode.GetBytes(json));
}
