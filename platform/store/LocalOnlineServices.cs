namespace Corvane.Platform;

/// <summary>Account services with nobody to sign in; they fail only when the device is offline.</summary>
public sealed class LocalOnlineServices(LocalServices services) : IOnlineServices
{
    public async Task InitializeAsync(string environment)
    {
        if ((await services.AnswerAsync()).Offline)
            throw new IOException($"The online services of \"{environment}\" cannot be reached.");
    }
}
