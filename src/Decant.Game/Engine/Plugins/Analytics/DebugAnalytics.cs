using System.Globalization;
using System.Text;
using Platform.Logging;

namespace Engine.Plugins.Analytics;

/// <summary>A development sink: each event goes to the log at error level, so it stands out.</summary>
public sealed class DebugAnalytics : IAnalytics
{
    private readonly ILog _log;

    public DebugAnalytics(ILog log) => _log = log;

    public void SendEvent(string eventType) => _log.Error("AnalyticEvent: " + eventType);

    public void SendEvent(string eventType, Dictionary<string, object> parameters)
    {
        var text = new StringBuilder("AnalyticEvent: ").Append(eventType).Append('\n');
        foreach (var (key, value) in parameters)
            text.Append(key).Append(' ').Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');
        _log.Error(text.ToString());
    }
}
