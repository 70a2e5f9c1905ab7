namespace Corvane.Shared;

/// <summary>Makes sure that <see cref="ResettableDeviceId"/> holds the id.</summary>
public interface IDeviceIdCreator
{
    void CreateOrLoad();
}
