namespace Corvane.Saves.Data;

/// <summary>What a save file could not give although the rest of it was read: records with the reason, and harm around them.</summary>
public sealed class SaveDamage
{
    private readonly List<(string? Key, string Reason)> records = [];
    private readonly List<string> harms = [];
    private readonly List<(string Key, string Reason)> suspects = [];

    /// <summary>The records that could not be read; a record whose key is damaged too has none.</summary>
    public IReadOnlyList<(string? Key, string Reason)> Records => records;

    /// <summary>Harm to the file around its records, such as a missing end, which may have taken records that no one can name.</summary>
    public IReadOnlyList<string> Harms => harms;

    public bool IsEmpty => records.Count == 0 && harms.Count == 0 && suspects.Count == 0;

    public void Add(string? key, string reason) => records.Add((key, reason));

    public void AddHarm(string harm) => harms.Add(harm);

    /// <summary>
    /// A name seen inside damaged bytes, which may be a lost record's or only a field's inside one; whoever knows the records'
    /// keys tells which with <see cref="ConfirmSuspects"/>.
    /// </summary>
    public void AddSuspect(string key, string reason) => suspects.Add((key, reason));

    /// <summary>Names as lost the suspects that are records' keys and were not read elsewhere in the file.</summary>
    public void ConfirmSuspects(Func<string, bool> isLostRecord)
    {
        foreach (var (key, reason) in suspects.DistinctBy(suspect => suspect.Key))
        {
            if (isLostRecord(key) && !records.Exists(record => record.Key == key)) records.Add((key, reason));
        }

        suspects.Clear();
    }

    /// <summary>Takes over what the other has found, which was read from the same bytes.</summary>
    public void Add(SaveDamage other)
    {
        records.AddRange(other.records);
        harms.AddRange(other.harms);
        suspects.AddRange(other.suspects);
    }
}
