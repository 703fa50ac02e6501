namespace Platform.Ads;

/// <summary>How a shown placement ended.</summary>
public enum UnityAdsShowCompletion
{
    Unknown,
    Skipped,
    Completed,
}
