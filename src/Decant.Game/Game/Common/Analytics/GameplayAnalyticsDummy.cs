namespace Game.Common.Analytics;

/// <summary>The registered variant while gameplay button events are switched off.</summary>
public sealed class GameplayAnalyticsDummy : IGameplayAnalytics
{
    public void OnClickButton(string place, string button)
    {
    }
}
