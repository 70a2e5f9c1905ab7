namespace Corvane.Platform;

/// <summary>The details of a journal line, copied by the caller, that the pool turns into JSON and then hands back for reuse.</summary>
public interface IJournalDetails
{
    /// <summary>The object whose JSON properties join the line.</summary>
    object Describe();

    void Release();
}
