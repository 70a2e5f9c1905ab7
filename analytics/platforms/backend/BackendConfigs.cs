namespace _ROOT.Scripts.Game.Zorvat.Analytics;

/// <summary>The resource names of the backend's configuration.</summary>
public static class BackendConfigKey
{
    public const string IosKey = "BackendConfigIos";
    public const string AndroidKey = "BackendConfig";
}

/// <summary>The file names of the backend's configuration.</summary>
public static class BackendConfigs
{
    public const string IosConfig = BackendConfigKey.IosKey + ".json";
    public const string IosConfigValidation = BackendConfigKey.IosKey;
    public const string AndroidConfig = BackendConfigKey.AndroidKey + ".json";
}
