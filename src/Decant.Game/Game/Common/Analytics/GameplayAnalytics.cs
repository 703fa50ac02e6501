/*
 * Sends gameplay button presses to the analytics plugin as one event type.
 */
using Engine.Plugins.Analytics;

namespace Game.Common.Analytics;

public sealed class GameplayAnalytics : IGameplayAnalytics
{
    private readonly IAnalytics _analytics;

    public GameplayAnalytics(IAnalytics analytics) => _analytics = analytics;

    /// <summary>
    /// The place is the parameter's key and the button its value, so the place must not be null: a
    /// dictionary rejects null keys.
    /// </summary>
    public void OnClickButton(string place, string button) =>
        _analytics.SendEvent("button_click", new Dictionary<string, object> { [place] = button });
}
