using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game.Common.Animations;
using Game.Core.Field.Tubes;
using Platform.Nodes;

namespace Decant.Benchmarks;

/// <summary>
/// Steady frames of an 18-tube table (16 full tubes of 4 balls, 2 empty) while every ball is in flight:
/// each flight is an endless route between its slot and the mouths of its own tube and a neighbour, with
/// the jumped event raised at every mouth as the movers do. A frame must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FlightBenchmark
{
    private const int Tubes = 18;
    private const int Size = 4;
    private const float Dt = 1f / 60f;

    private MoveAnimator _animator = null!;
    private int _jumped;

    [GlobalSetup]
    public void Setup()
    {
        var root = new Node("Table");
        var channel = new TubeEventChannel();
        channel.SubscribeJumped(_ => _jumped++);
        _animator = new MoveAnimator(new MoveConfigs());
        var tubes = new FlightBenchTube[Tubes];
        for (var i = 0; i < Tubes; i++)
        {
            tubes[i] = new FlightBenchTube(i, Size, root, new Vector3(160 * (i % 9), 900 * (i / 9), 0));
            if (i >= Tubes - 2) continue;
            var balls = new List<Game.Core.Field.Tiles.ITile>();
            for (var k = 0; k < Size; k++)
                balls.Add(new FlightBenchBall((i + k) % 8, root));
            tubes[i].Initialize(balls);
        }
        for (var i = 0; i < Tubes - 2; i++)
        {
            var tube = tubes[i];
            var neighbour = tubes[(i + 1) % Tubes];
            var k = 0;
            foreach (var ball in tube.Container)
            {
                var context = new MoveContext(ball) { WaitTime = 0.17f * k };
                var slot = FlightBenchTube.Slot(Size - 1 - k);
                var ownMouth = TubeMouth.InTilesFrame(tube);
                var otherMouth = TubeMouth.InTilesFrame(neighbour) + neighbour.Rect.LocalPosition - tube.Rect.LocalPosition;
                // Each leg puts itself back at the end of the route when it ends: the flight never runs out.
                Cycle(context, ownMouth, () => channel.OnJumped(neighbour));
                Cycle(context, otherMouth, () => channel.OnJumped(tube));
                Cycle(context, slot, null);
                context.OnContact = _ => channel.OnPushed(tube);
                _animator.Move(context);
                k++;
            }
        }
        // Warm up past the staggered starts so that every ball flies.
        for (var i = 0; i < 60; i++) _animator.Update(Dt);
    }

    private static void Cycle(MoveContext context, Vector3 to, Action? reached)
    {
        var leg = new MoveRoute(to);
        leg.OnFinish = c =>
        {
            reached?.Invoke();
            c.Route.Enqueue(leg);
        };
        context.Route.Enqueue(leg);
    }

    [Benchmark]
    public int FrameWithFlights()
    {
        _animator.Update(Dt);
        return _jumped;
    }
}
