namespace _ROOT.Scripts.Game.Zorvat.Reporting;

/// <summary>Gives the save for a bug report.</summary>
public interface ISaveProvider
{
    byte[] GetSave();
}

/// <summary>Reads the save file exactly as it is stored.</summary>
public sealed class SaveProvider(SaveFile file) : ISaveProvider
{
    public byte[] GetSave() => SafeFile.ReadIfExists(file.Path) ?? throw new FileNotFoundException("There is no save yet.", SaveFile.Name);
}
