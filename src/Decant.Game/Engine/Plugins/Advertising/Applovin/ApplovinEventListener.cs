using Platform.Nodes;

namespace Engine.Plugins.Advertising.Applovin;

/// <summary>The scene object ("ApplovinEventListener") the AppLovin SDK sends its text messages to.</summary>
public sealed class ApplovinEventListener : Component
{
    public const string ObjectName = "ApplovinEventListener";

    public event Action<string>? MessageReceived;

    /// <summary>Called by the SDK with one event message.</summary>
    public void OnMessage(string message) => MessageReceived?.Invoke(message);
}
