namespace Platform.Ads;

/// <summary>
/// The house ads the simulated networks show: which ones take turns (a game mode does not advertise itself), and
/// the player's press on an ad's big button, which the game answers.
/// </summary>
public interface IHouseAds
{
    /// <summary>The ads that take turns, in order; an empty list falls back to the skins ad.</summary>
    IReadOnlyList<HouseAd> Rotation { get; set; }

    /// <summary>
    /// Raised on the main thread when the player presses the big button of an ad (or the banner's), after the ad has
    /// closed and its result has been reported.
    /// </summary>
    event Action<HouseAd>? Chosen;
}
