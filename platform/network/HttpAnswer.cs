namespace Corvane.Platform;

/// <summary>A server's answer; header names are compared ignoring case.</summary>
public sealed record HttpAnswer(int Status, string Body, IReadOnlyDictionary<string, string> Headers)
{
    public bool IsSuccess => Status is >= 200 and < 300;
}
