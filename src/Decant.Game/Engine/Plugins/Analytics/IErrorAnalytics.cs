namespace Engine.Plugins.Analytics;

/// <summary>Errors the game recovers from, by the fixed text of the place they happened.</summary>
public interface IErrorAnalytics
{
    void Send(string place, string message);
}
