using Game.Common.Animations;
using Game.Core.Field.Tubes;

namespace Decant.Game.Tests.Support.Balls;

/// <summary>Records "select N" and "unselect N" by tube id.</summary>
public sealed class RecordingSelectAnimator : ITubeSelectAnimator
{
    public List<string> Calls { get; } = new();
    public void Select(ITube tube) => Calls.Add("select " + (int)tube.Id);
    public void Unselect(ITube tube) => Calls.Add("unselect " + (int)tube.Id);
}
