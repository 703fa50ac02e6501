namespace Platform.Ads;

/// <summary>Why a placement failed to load.</summary>
public enum UnityAdsLoadError
{
    Unknown,
    Initialize,
    NoFill,
    Internal,
    Timeout,
}
