/*
 * Accepts error reports and drops them, so callers need no check.
 */
namespace Engine.Plugins.Analytics;

public sealed class ErrorAnalyticsDummy : IErrorAnalytics
{
    public void Send(string place, string message)
    {
    }
}
