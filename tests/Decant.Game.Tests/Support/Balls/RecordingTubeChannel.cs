using Game.Core.Field.Tubes;

namespace Decant.Game.Tests.Support.Balls;

/// <summary>Records "click N", "jumped N", "pushed N"; an optional hook runs on every pushed event.</summary>
public sealed class RecordingTubeChannel : ITubeEventChannel
{
    public List<string> Events { get; } = new();
    public Action<ITube>? OnPushedHook { get; set; }
    public void OnClick(ITube tube) => Events.Add("click " + (int)tube.Id);
    public void OnJumped(ITube tube) => Events.Add("jumped " + (int)tube.Id);

    public void OnPushed(ITube tube)
    {
        Events.Add("pushed " + (int)tube.Id);
        OnPushedHook?.Invoke(tube);
    }
}
