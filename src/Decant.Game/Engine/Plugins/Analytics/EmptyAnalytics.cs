namespace Engine.Plugins.Analytics;

/// <summary>A sink that drops every event.</summary>
public sealed class EmptyAnalytics : IAnalytics
{
    public void SendEvent(string eventType)
    {
    }

    public void SendEvent(string eventType, Dictionary<string, object> parameters)
    {
    }
}
