namespace _ROOT.Scripts.Game.Zorvat.Ads;

/// <summary>The web pages that the game can open; a button whose page is not configured opens nothing and logs it.</summary>
public sealed class LinkSettings : SettingsAsset
{
    public static LinkSettings Shipped => Resources.Settings<LinkSettings>($"Settings/{nameof(LinkSettings)}");

    /// <summary>The app store's web site.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>The application's package id in that store.</summary>
    public string Identifier { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    public string StoreUrl => string.IsNullOrEmpty(StoreAddress)
        ? ""
        : $"{StoreAddress.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(Identifier)}";
}
