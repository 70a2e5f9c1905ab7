using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;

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

    /// <summary>Enciphers these bytes as the save's document, whether or not they make one.</summary>
    public void WriteDocumentSave(byte[] document)
    {
        var keys = JObject.Parse(Resources.ReadText("Settings/SaveKeySettings"));
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2((byte[])keys["KeyData"]!, (byte[])keys["Sgs"]!, 1000, HashAlgorithmName.SHA1, 16);
        var vector = new byte[16];
        File.WriteAllBytes(SavePath, [.. vector, .. aes.EncryptCbc(document, vector)]);
    }

    /// <summary>A document of these elements, with the length that it declares.</summary>
    public static byte[] Document(params byte[][] elements)
    {
        byte[] body = [.. elements.SelectMany(element => element)];
        return [.. BitConverter.GetBytes(body.Length + 5), .. body, 0];
    }

    /// <summary>A record as its element in a document; a broken one declares a length that runs past any file.</summary>
    public static byte[] Element(string key, string json, bool broken = false)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BsonDataWriter(buffer)) JObject.Parse(json).WriteTo(writer);
        var value = buffer.ToArray();
        if (broken) BitConverter.GetBytes(0x7fff0000).CopyTo(value, 0);
        return [3, .. Encoding.UTF8.GetBytes(key), 0, .. value];
    }
}
