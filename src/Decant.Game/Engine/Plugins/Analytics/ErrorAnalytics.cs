/*
 * Forwards recovered errors to the analytics sink under one event name.
 */
namespace Engine.Plugins.Analytics;

public sealed class ErrorAnalytics : IErrorAnalytics
{
    private readonly IAnalytics _analytics;

    public ErrorAnalytics(IAnalytics analytics) => _analytics = analytics;

    /// <summary>
    /// The place is the parameter's key, its message the value.
    /// </summary>
    public void Send(string place, string message) =>
        _analytics.SendEvent("error", new Dictionary<string, object> { [place] = message });
}
