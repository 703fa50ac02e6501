namespace Engine.Plugins.Advertising.Applovin;

/// <summary>What an AppLovin message means for one of the three ads.</summary>
public enum ApplovinMessage
{
    None,
    Loaded,
    LoadFailed,
    Displayed,
    Hidden,
    RewardApproved,
    ClosedEarly,
}
