namespace Corvane.Saves.Data;

/// <summary>A save together with where it came from.</summary>
public abstract class SaveData(SaveParsingResult source)
{
    public SaveModel? Result => source.SaveModel;
    public bool HasErrors => source.HasErrors;
    public bool IsLocalSave => this is LocalSaveData;
    public bool IsInitial => this is InitialSaveData;
    public bool IsEmpty => Result is not { Components.Count: > 0 };
    public bool SaveCameFromNewerBuild => Result is { CameFromNewBuild: true };
}

/// <summary>A save read from this device, or made on it for writing.</summary>
public sealed class LocalSaveData(SaveParsingResult source) : SaveData(source);

/// <summary>A save read from the remote origin.</summary>
public sealed class RemoteSaveData(SaveParsingResult source) : SaveData(source);

/// <summary>The absence of a usable save: the player starts fresh.</summary>
public sealed class InitialSaveData() : SaveData(SaveParsingResult.Empty);
