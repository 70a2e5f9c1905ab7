namespace Corvane.Platform;

/// <summary>The online account services that the billing service needs to be started first.</summary>
public interface IOnlineServices
{
    Task InitializeAsync(string environment);
}
