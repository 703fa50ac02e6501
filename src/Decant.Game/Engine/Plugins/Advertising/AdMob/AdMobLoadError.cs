using Platform.Ads;

namespace Engine.Plugins.Advertising.AdMob;

/// <summary>Tells a failed connection, worth a retry, from a network that has no ad to serve.</summary>
internal static class AdMobLoadError
{
    public static bool IsConnectionProblem(AdError error) =>
        error.Message == "Network error." || error.Message.StartsWith("Error while connecting", StringComparison.Ordinal);
}
