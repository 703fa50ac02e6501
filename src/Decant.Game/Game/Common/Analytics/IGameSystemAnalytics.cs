namespace Game.Common.Analytics;

/// <summary>Analytics of the game as a system: save integrity, launches, the offer panel, consent.</summary>
public interface IGameSystemAnalytics
{
    /// <summary>Loading the storages threw.</summary>
    void LoadException(string message);

    /// <summary>A storage integrity check failed.</summary>
    void LoadFailed(string message, string value);

    void Launch(string language, string tileSkin, int level, int launchCount,
        bool ads, bool animation, bool sound, bool vibration, bool time);

    void ClickOffer(string offerName);

    void GdprConsent(bool consent);
}
