namespace Engine.Plugins.Analytics;

/// <summary>The one sink every analytics event goes to.</summary>
public interface IAnalytics
{
    void SendEvent(string eventType);

    /// <summary>Values are 32-bit integers, booleans or strings.</summary>
    void SendEvent(string eventType, Dictionary<string, object> parameters);
}
