namespace Corvane.Engine;

/// <summary>The text that the player copies and pastes.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard for runs without a desktop.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
