namespace Corvane.Saves.Data;

/// <summary>What reading an origin gave: a save, nothing, or nothing because of errors.</summary>
public readonly record struct SaveParsingResult(SaveModel? SaveModel, bool HasErrors = false)
{
    public static SaveParsingResult Empty => default;
    public static SaveParsingResult Corrupted => new(null, HasErrors: true);

    public bool IsEmpty => SaveModel is null;
}
