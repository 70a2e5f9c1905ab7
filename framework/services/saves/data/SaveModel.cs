namespace Corvane.Saves.Data;

/// <summary>A save in memory: its header and one record for each component.</summary>
public sealed record SaveModel(SerializationHeader Header, IReadOnlyList<ISaveComponent> Components)
{
    /// <summary>Lets the conflict solver compare two saves; never written to the file.</summary>
    public SaveMeta? Meta { get; init; }

    /// <summary>What the file could not give of this save; never written to the file.</summary>
    public SaveDamage? Damage { get; init; }

    public DateTime TimeStamp => Header.SaveTimestamp;
    public bool CameFromNewBuild => Header.Version > Serialization.CurrentVersion;

    public T Get<T>() where T : ISaveComponent => Components.OfType<T>().First();
}
