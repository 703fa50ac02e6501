namespace Game.Common.Analytics;

/// <summary>The registered variant while game-system events are switched off: it sends nothing.</summary>
public sealed class GameSystemAnalyticsDummy : IGameSystemAnalytics
{
    public void LoadException(string message)
    {
    }

    public void LoadFailed(string message, string value)
    {
    }

    public void Launch(string language, string tileSkin, int level, int launchCount,
        bool ads, bool animation, bool sound, bool vibration, bool time)
    {
    }

    public void ClickOffer(string offerName)
    {
    }

    public void GdprConsent(bool consent)
    {
    }
}
