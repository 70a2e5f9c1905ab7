using System.Runtime.InteropServices;

namespace Corvane.Platform;

/// <summary>This machine, with the phone's settings taken from the conditions.</summary>
public sealed class LocalDevice(LocalServices services) : IDevice, IPrivateDns
{
    // Callers read 0 as "no such clock", so the device counts as started a while before the game.
    private const double UptimeAtStart = 60_000;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public double ElapsedRealtime => UptimeAtStart + Time.Real * 1000;

    bool IPrivateDns.IsEnabled => !string.IsNullOrEmpty(services.Conditions.PrivateDnsName);

    string IPrivateDns.Name => services.Conditions.PrivateDnsName ?? "";

    public string? GetSystemSetting(string key) => services.Conditions.SystemSettings?.GetValueOrDefault(key);
}
