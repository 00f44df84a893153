namespace Velkarin.Game;

/// <summary>
/// What differs between distributions of the game. Each value comes from an environment variable and is empty without
/// it; an empty address opens nothing.
/// </summary>
public static class Deployment
{
    public static string HelpPage => Read("HELP_URL");
    public static string SocialPage => Read("SOCIAL_URL");
    public static string SupportMail => Read("SUPPORT_MAIL");

    /// <summary>The folder of the privacy-policy pages, ending in "/".</summary>
    public static string PrivacyPages => Read("PRIVACY_URL");
    public static string AssetBucket => Read("ASSET_URL");

    /// <summary>The host of the social network's profile pictures, ending in "/".</summary>
    public static string PictureHost => Read("PICTURE_URL");
    public static string AuthRedirect => Read("AUTH_REDIRECT_URL");
    public static string StorePublicKey => Read("STORE_KEY");
    public static string AdServiceId => Read("AD_SERVICE_ID");

    static string Read(string name) => Environment.GetEnvironmentVariable("VELKARIN_" + name) ?? "";
}
