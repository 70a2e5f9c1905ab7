namespace Corvane.Saves.Data;

/// <summary>What a save file could not give although the rest of it was read: records with the reason, and harm around them.</summary>
public sealed class SaveDamage
{
    private readonly List<(string? Key, string Reason)> records = [];
    private readonly List<string> harms = [];

    /// <summary>The records that could not be read; a record whose key is damaged too has none.</summary>
    public IReadOnlyList<(string? Key, string Reason)> Records => records;

    /// <summary>Harm to the file around its records, such as a missing end, which may have taken records that no one can name.</summary>
    public IReadOnlyList<string> Harms => harms;

    public bool IsEmpty => records.Count == 0 && harms.Count == 0;

    public void Add(string? key, string reason) => records.Add((key, reason));

    public void AddHarm(string harm) => harms.Add(harm);

    /// <summary>Takes over what the other has found, which was read from the same bytes.</summary>
    public void Add(SaveDamage other)
    {
        records.AddRange(other.records);
        harms.AddRange(other.harms);
    }
}
