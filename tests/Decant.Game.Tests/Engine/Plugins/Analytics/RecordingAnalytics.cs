using System.Globalization;
using Engine.Plugins.Analytics;

namespace Decant.Game.Tests.Engine.Plugins.Analytics;

/// <summary>A sink that keeps every event as "name key=value key=value", in order.</summary>
internal sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Events { get; } = new();

    public void SendEvent(string eventType) => Events.Add(eventType);

    public void SendEvent(string eventType, Dictionary<string, object> parameters) =>
        Events.Add(string.Join(" ", parameters.Select(p => p.Key + "=" + Convert.ToString(p.Value, CultureInfo.InvariantCulture)).Prepend(eventType)));
}
