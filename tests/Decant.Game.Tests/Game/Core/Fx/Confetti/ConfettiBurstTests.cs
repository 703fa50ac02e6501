/*
 * Runs confetti bursts on a headless host, where time moves only through Step. The constructor
 * lists three models, so Create(0) gives the pop, Create(1) the left cannon and Create(2) fails on
 * a prefab that is no burst. Creating a burst only places it; its pieces come with the first
 * steps, from a pool shared by the factory's bursts, under a "Pieces" node beside them. The tests
 * therefore step the host before they read the pool or the pieces.
 */
using System.Numerics;
using Engine.HierarchyParents;
using Engine.Prefabs;
using Game.Core.Fx.Confetti;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Randomness;
using Platform.Scenes;
using Platform.Ui;

namespace Decant.Game.Tests.Game.Core.Fx.Confetti;

/// <summary>Bursts made by the real factory from the real templates, on a headless host.</summary>
public sealed class ConfettiBurstTests : IDisposable
{
    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly ConfettiFxFactory _factory;

    public ConfettiBurstTests()
    {
        var models = new ConfettiFxDatabaseAssets
        {
            Items =
            [
                new ConfettiFxModel { Prefab = ConfettiTemplates.Pop, TopShift = 250f },
                new ConfettiFxModel { Prefab = ConfettiTemplates.CannonLeft, Scale = 0.5f, TopShift = -960f },
                new ConfettiFxModel { Prefab = "TableView" },
            ],
        };
        // The table's template is a known prefab, so Create(2) fails because it is not a burst and
        // not because its name is missing.
        var prefabs = new PrefabsDatabase([ConfettiTemplates.Collection(), new PrefabsCollection(global::Game.Core.Field.Table.TableView.CreateTemplate())]);
        _factory = new ConfettiFxFactory(new ConfettiFxDatabase(models), prefabs, new ParentsProvider(_host.World), new RandomSource());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_burst_stands_raised_and_scaled_as_its_kind_says_on_a_canvas_between_the_table_and_the_windows()
    {
        var pop = _factory.Create(0);
        var cannon = _factory.Create(1);
        Assert.Equal(new Vector3(0, 250, 0), pop.Node.LocalPosition);
        // The model list sets only the height of -960 and the scale here; the -540 across is not
        // one of its values.
        Assert.Equal(new Vector3(-540, -960, 0), cannon.Node.LocalPosition);
        Assert.Equal(new Vector3(0.5f), cannon.Node.LocalScale);
        var holder = pop.Node.Parent!;
        Assert.Equal(ConfettiFxFactory.ParentName, holder.Name);
        Assert.Same(holder, cannon.Node.Parent);
        var canvas = holder.GetComponent<Canvas>()!;
        // InRange includes both ends, so the +1 and -1 keep the canvas strictly between the two
        // layers.
        Assert.InRange(canvas.SortOrder, (int)global::Game.Common.UI.ECanvasSort.Table + 1, (int)global::Game.Common.UI.ECanvasSort.Windows - 1);
        Assert.Contains("not a confetti burst", Assert.Throws<InvalidOperationException>(() => _factory.Create(2)).Message);
    }

    [Fact]
    public void Pieces_are_thrown_on_the_first_frame_fall_under_gravity_against_drag_and_go_back_to_the_pool()
    {
        var burst = _factory.Create(0).Burst;
        var count = burst.Emission.Count;
        Assert.Equal(0, burst.Alive);
        _host.Step(2);
        var pool = _factory.Pool!;
        Assert.Equal(count, burst.Alive);
        Assert.Equal(count, pool.Count);
        var pieces = burst.Node.Parent!.Find("Pieces")!.Children;
        Assert.All(pieces, p => Assert.False(p.GetComponent<Image>()!.RaycastTarget));
        // Alpha is set to 1 before comparing, so pieces of one colour at different transparency
        // count once.
        var colours = pieces.Select(p => p.GetComponent<Image>()!.Color with { A = 1 }).Distinct().Count();
        Assert.True(colours >= 6, $"only {colours} colours");

        _host.Step(30);
        var spread = pieces.Max(p => Vector3.Distance(p.LocalPosition, burst.Node.LocalPosition));
        Assert.InRange(spread, 150f, 1200f); // flung apart, but held by the air
        var heightEarly = pieces.Average(p => p.LocalPosition.Y);
        _host.Step(60);
        var heightLate = pieces.Average(p => p.LocalPosition.Y);
        Assert.True(heightLate < heightEarly - 100f, $"the cloud fell from {heightEarly} only to {heightLate}");
        // Against drag a scrap settles to a slow fall: no piece drops faster than gravity over drag allows.
        var before = pieces.Select(p => p.LocalPosition.Y).ToArray();
        _host.Step(1);
        // One step is 1/60 s, so the drop in a single step times 60 is the speed in units per
        // second.
        var fastest = pieces.Select((p, i) => (before[i] - p.LocalPosition.Y) * 60f).Max();
        // Under linear drag a fall settles at gravity / drag. The 0.55 raises that limit about 1.8
        // times, and the 60 adds one unit per step of slack.
        Assert.InRange(fastest, 0f, burst.Emission.Gravity / (burst.Emission.Drag * 0.55f) + 60f);

        // Every piece is out by the second step, so LifeMax counted from here outlasts them all;
        // the 2 extra steps cover the fraction cut off by the cast.
        _host.Step((int)(burst.Emission.LifeMax * 60) + 2);
        Assert.Equal(0, burst.Alive);
        Assert.Equal(count, pool.FreeCount);
        Assert.All(pieces, p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public void A_removed_burst_gives_its_pieces_back_and_the_next_burst_reuses_them()
    {
        var first = _factory.Create(0);
        _host.Step(10);
        var made = _factory.Pool!.Count;
        first.Destroy();
        // No step runs after Destroy, so the pieces must be back in the pool by the time it
        // returns.
        Assert.Equal(made, _factory.Pool.FreeCount);

        var second = _factory.Create(0);
        _host.Step(2);
        Assert.Equal(made, _factory.Pool.Count);
        Assert.Equal(second.Burst.Emission.Count, second.Burst.Alive);
    }

    [Fact]
    public void A_cannon_throws_its_pieces_up_into_its_cone()
    {
        var cannon = _factory.Create(1);
        // After 8 steps, about 0.13 s, gravity has had little time to bend the paths; a longer run
        // could carry pieces out of the cone.
        _host.Step(8);
        var origin = cannon.Node.LocalPosition;
        var pieces = cannon.Node.Parent!.Find("Pieces")!.Children;
        foreach (var piece in pieces)
        {
            // Both positions are local, so the difference is meaningful only while the "Pieces"
            // node adds no offset or scale of its own under the shared holder.
            var d = piece.LocalPosition - origin;
            var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            // The limits come to 39 and 85 degrees, measured from the positive x axis.
            Assert.InRange(angle, 62f - 17f - 6f, 62f + 17f + 6f); // the sway may bend a piece a little
        }
    }
}
