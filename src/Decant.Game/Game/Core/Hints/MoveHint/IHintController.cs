namespace Game.Core.Hints.MoveHint;

/// <summary>The hint as the screens use it (the button and the H key).</summary>
public interface IHintController : IHintStrategy
{
}
