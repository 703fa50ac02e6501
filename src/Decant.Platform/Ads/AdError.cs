namespace Platform.Ads;

/// <summary>Why an ad SDK could not load or show an ad: its numeric code and its message.</summary>
public sealed record AdError(int Code, string Message);
