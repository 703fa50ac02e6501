namespace Game.Core.Field.Tubes;

/// <summary>A move has put its last piece into the tube (the argument).</summary>
public interface ITubePushedListener
{
    void OnPushed(ITube tube);
}
