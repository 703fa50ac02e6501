using Game.Common.Animations;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>
/// What both ball movers share: starting a ball's flight into a tube (the tube ignores taps until the
/// contact of the move's last ball or until the flight fails) and the map of running flights.
/// </summary>
public sealed class BallFlights
{
    private readonly ITubeEventChannel _eventChannel;
    private readonly IMoveAnimator _moveAnimator;
    private readonly Dictionary<MoveContext, ITube> _contextes = new(ReferenceEqualityComparer.Instance);

    public BallFlights(ITubeEventChannel eventChannel, IMoveAnimator moveAnimator)
    {
        _eventChannel = eventChannel;
        _moveAnimator = moveAnimator;
    }

    public int Running => _contextes.Count;

    public void Jumped(ITube tube) => _eventChannel.OnJumped(tube);

    public void Start(MoveContext context, ITube target, float waitTime, bool withContact)
    {
        context.WaitTime = waitTime;
        context.OnFail = c =>
        {
            target.SetEnable(true);
            _contextes.Remove(c);
        };
        context.OnMoved = c => _contextes.Remove(c);
        if (withContact)
            context.OnContact = _ =>
            {
                target.SetEnable(true);
                _eventChannel.OnPushed(target);
            };
        target.SetEnable(false);
        _moveAnimator.Move(context);
        _contextes[context] = target;
    }

    /// <summary>Legs of a ball leaving a tube it was not lifted from: out of the source, over the target, into its slot.</summary>
    public MoveContext FromSlot(ITile ball, ITube source, ITube target)
    {
        var context = new MoveContext(ball);
        context.Enqueue(TubeMouth.InTilesFrame(source), _ =>
        {
            ball.Attach(target.TilesParent, true);
            Jumped(target);
        });
        context.Enqueue(TubeMouth.InTilesFrame(target), _ => Jumped(target));
        context.Enqueue(target.PeekPosition);
        return context;
    }

    /// <summary>Legs of a ball already lifted above its source: over the target, into its slot.</summary>
    public MoveContext FromMouth(ITile ball, ITube target)
    {
        ball.Attach(target.TilesParent, true);
        var context = new MoveContext(ball);
        context.Enqueue(TubeMouth.InTilesFrame(target), _ => Jumped(target));
        context.Enqueue(target.PeekPosition);
        return context;
    }

    public static ITile Transfer(ITube source, ITube target)
    {
        var ball = source.Container.Pop();
        target.Container.Push(ball);
        return ball;
    }

    public static void MoveQuick(ITube source, ITube target)
    {
        var ball = Transfer(source, target);
        ball.Attach(target.TilesParent, true);
        ball.Position = target.PeekPosition;
    }
}
