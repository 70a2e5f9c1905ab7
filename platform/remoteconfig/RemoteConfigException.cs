namespace Corvane.Platform;

/// <summary>A failed fetch of the remote config.</summary>
public sealed class RemoteConfigException(int errorCode, string message, Exception? inner = null) : Exception(message, inner)
{
    public const int Unreachable = 1;
    public const int Unreadable = 2;

    public int ErrorCode { get; } = errorCode;
}
