namespace Corvane.Saves.Data;

/// <summary>An optional description of a save by which two saves can be compared.</summary>
public abstract class SaveMeta
{
    public abstract bool IsEqualTo(SaveMeta? meta);

    /// <summary>Gives no result for a meta of another kind.</summary>
    public abstract CompareResult? CompareTo(SaveMeta? meta);
}

/// <summary>A meta that compares with its own kind only.</summary>
public abstract class SaveMeta<T> : SaveMeta where T : SaveMeta
{
    public sealed override bool IsEqualTo(SaveMeta? meta) => meta is T other && IsEqualToInternal(other);

    public sealed override CompareResult? CompareTo(SaveMeta? meta) => meta is T other ? CompareToInternal(other) : null;

    protected abstract bool IsEqualToInternal(T meta);

    protected abstract CompareResult CompareToInternal(T meta);
}

/// <summary>Which of two metas describes the further progress.</summary>
public sealed record CompareResult(bool AreEqual, SaveMeta? BestOne);

/// <summary>Describes a save for comparison.</summary>
public interface ISaveMetaExtractor
{
    SaveMeta GetMeta(SaveModel save);
}
