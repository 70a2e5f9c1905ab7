namespace Corvane.Platform;

/// <summary>What the operating system tells about the device.</summary>
public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>Milliseconds on a clock that changing the date does not move; always above 0.</summary>
    double ElapsedRealtime { get; }

    /// <summary>The value of a system setting, or null when it is not set.</summary>
    string? GetSystemSetting(string key);
}
