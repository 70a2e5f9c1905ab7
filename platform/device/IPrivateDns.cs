namespace Corvane.Platform;

/// <summary>The device's private-DNS setting.</summary>
public interface IPrivateDns
{
    bool IsEnabled { get; }

    /// <summary>The host name of the private DNS, empty when none is set.</summary>
    string Name { get; }
}
