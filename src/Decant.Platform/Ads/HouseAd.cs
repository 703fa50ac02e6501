namespace Platform.Ads;

/// <summary>What one of our own house ads offers; its big button does that.</summary>
public enum HouseAd
{
    /// <summary>The water mode: the button switches to it.</summary>
    WaterMode,

    /// <summary>The ball mode: the button switches to it.</summary>
    BallsMode,

    /// <summary>The ball skins: the button opens the shop.</summary>
    Skins,
}
