/*
 * Holds one listener list for each of the three tube events and passes the tube to every listener
 * on the matching list. The calls are direct, so an event method returns only after its listeners
 * have finished.
 */
namespace Game.Core.Field.Tubes;

/// <summary>Fans each tube event out to its listeners in registration order; a throwing listener ends the walk.</summary>
public sealed class TubesEventMediator : ITubesMediator
{
    private readonly ITubeClickListener[] _clickListeners;
    private readonly ITubePushedListener[] _pushedListeners;
    private readonly ITubeJumpedListener[] _jumpedListeners;

    public TubesEventMediator(IEnumerable<ITubeClickListener> clickListeners,
        IEnumerable<ITubePushedListener> pushedListeners, IEnumerable<ITubeJumpedListener> jumpedListeners)
    {
        // Copied to arrays once, so the sequences are not enumerated again on each event, and a
        // listener added to a source later is not picked up.
        _clickListeners = clickListeners.ToArray();
        _pushedListeners = pushedListeners.ToArray();
        _jumpedListeners = jumpedListeners.ToArray();
    }

    public void Click(ITube tube)
    {
        foreach (var listener in _clickListeners)
            listener.OnTubeClick(tube);
    }

    public void Jumped(ITube tube)
    {
        foreach (var listener in _jumpedListeners)
            listener.OnJumped(tube);
    }

    public void Pushed(ITube tube)
    {
        foreach (var listener in _pushedListeners)
            listener.OnPushed(tube);
    }
}
