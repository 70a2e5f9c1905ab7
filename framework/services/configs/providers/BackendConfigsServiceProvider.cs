/*
 * Describes the remote source and wraps its service, which is first created when CreateWrapper
 * asks for it.
 */
namespace Corvane.Configs;

/// <summary>The configs of the remote-config service, which override the shipped ones.</summary>
public sealed class BackendConfigsServiceProvider(Lazy<IRemoteConfigService> service) : IConfigServiceProvider
{
    public string Name => "Backend Remote Configs";
    public int Priority => 10;
    /// <summary>
    /// Naming the source must not create the service, so until it exists the plain name serves.
    /// </summary>
    public string Source => service.IsValueCreated ? service.Value.Source : Name;

    public IConfigServiceWrapper CreateWrapper()
    {
        try
        {
            return new BackendRemoteConfigWrapper(service.Value);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            // A wrapper without a service lists no keys, which leaves the fetcher with its
            // defaults.
            return new BackendRemoteConfigWrapper(null);
        }
    }
}
