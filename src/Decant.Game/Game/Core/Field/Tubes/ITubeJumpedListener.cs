namespace Game.Core.Field.Tubes;

/// <summary>A flying piece left a tube's mouth or reached the mouth of the tube it flies to (the argument).</summary>
public interface ITubeJumpedListener
{
    void OnJumped(ITube tube);
}
