namespace Corvane.Platform;

/// <summary>The database that keeps players' reports as JSON records under a node and a key.</summary>
public interface IReportDatabase
{
    /// <summary>A key that no record under the node has yet.</summary>
    string PushKey(string node);

    /// <summary>Ends when the record is stored, and faults when it could not be.</summary>
    Task SetJsonAsync(string node, string key, string json);
}
