namespace Corvane.DebugPanel;

/// <summary>Remembers the debug panel's tab across runs.</summary>
public sealed class LastTabIndexProvider
{
    private const string Key = "DebugLastTabIndex";

    public int GetLastIndex() => StoredSettings.GetInt(Key);

    public void SetLastIndex(int index) => StoredSettings.SetInt(Key, index);
}
