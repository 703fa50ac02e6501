/*
 * Tests tubes built by FieldFixture, in ball mode and in water mode: slot positions, body size,
 * capacity, taps, layout cells, tilt and skin. Initialize deals tiles bottom first into the tube's
 * Container, and SetSize changes both the capacity and the height of the body. Many tests cast to
 * TubeControllerBase to reach SlotPosition and PeekPosition, or fetch TubeView from the tube's
 * Rect to look at the visible nodes. The helpers at the end unwrap a tube or tile to the node
 * behind it.
 */
using System.Numerics;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Platform.Nodes;

namespace Decant.Game.Tests.Game.Core.Field.Tubes;

public class TubeTests
{
    public static TheoryData<bool> Modes => new() { false, true };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Dealt_pieces_sit_in_their_slots_bottom_first_and_inside_the_glass(bool water)
    {
        var field = new FieldFixture(water);
        for (var size = 2; size <= 8; size++)
        {
            var tube = (TubeControllerBase)field.NewTube(size);
            // Each tile's Id equals its slot number, so the top piece of a tube of size 5 has Id
            // 4.
            var tiles = Enumerable.Range(0, size).Select(field.NewTile).ToArray();

            tube.Initialize(tiles);

            var delta = tube.SlotPosition(1) - tube.SlotPosition(0);
            Assert.True(delta.Y > 0, "slots climb from the bottom");
            for (var k = 0; k < size; k++)
            {
                Assert.Same(tube.TilesParent, ParentOf(tiles[k]));
                Assert.Equal(tube.SlotPosition(k), tiles[k].Position);
            }
            Assert.Equal(size - 1, (int)tube.Container.Peek().Id);
            Assert.Equal(tube.SlotPosition(size - 1), tube.PeekPosition);

            // The top piece must stay below the mouth, and the mouth point above the glass.
            var body = BodyOf(tube);
            // Half the height is added on either side of WorldPosition, which gives the glass
            // edges only while the body is centred on its node and drawn at world scale 1.
            var bodyTop = body.WorldPosition.Y + body.Rect!.Size.Y * 0.5f;
            var bodyBottom = body.WorldPosition.Y - body.Rect.Size.Y * 0.5f;
            var topTile = WorldOf(tiles[^1]);
            var bottomTile = WorldOf(tiles[0]);
            Assert.InRange(topTile.Y, bodyBottom, bodyTop);
            Assert.InRange(bottomTile.Y, bodyBottom, bodyTop);
            // InputPositionLocal is expressed in the space of the tube's parent, so it is
            // converted to world space before being compared with the glass.
            Assert.True(tube.Rect.Parent!.TransformPoint(tube.InputPositionLocal).Y > bodyTop);
        }
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void An_empty_tube_peeks_one_slot_below_the_first(bool water)
    {
        var field = new FieldFixture(water);
        var tube = (TubeControllerBase)field.NewTube(4);

        Assert.True(tube.Container.IsEmpty);
        Assert.Equal(4, tube.Container.Free);
        // PeekPosition is the slot of the top piece, index Count - 1. With no pieces that is index
        // -1, one step below slot 0.
        Assert.Equal(tube.SlotPosition(0) - (tube.SlotPosition(1) - tube.SlotPosition(0)), tube.PeekPosition);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Filling_from_a_list_a_b_c_enumerates_c_b_a(bool water)
    {
        var field = new FieldFixture(water);
        var tube = field.NewTube(4);

        tube.Initialize(new[] { field.NewTile(1), field.NewTile(2), field.NewTile(3) });

        Assert.Equal(new[] { 3, 2, 1 }, tube.Container.Select(t => (int)t.Id));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_extra_piece_of_capacity_adds_one_slot_step_to_the_body(bool water)
    {
        var field = new FieldFixture(water);
        var tube = (TubeControllerBase)field.NewTube(2);
        var body = BodyOf(tube);
        // Size is a struct, so this copy keeps the old measurements when SetSize resizes the body.
        var two = body.Rect!.Size;
        var step = tube.SlotPosition(1).Y - tube.SlotPosition(0).Y;

        tube.SetSize(5);

        // Growing from 2 to 5 adds three steps of height, while the width must stay exactly the
        // same.
        Assert.Equal(two.Y + 3 * step, body.Rect.Size.Y, 3);
        Assert.Equal(two.X, body.Rect.Size.X);
        Assert.Equal(5, tube.Container.Free);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_size_below_two_fails_after_setting_the_capacity(bool water, int size)
    {
        var field = new FieldFixture(water);
        var tube = field.NewTube(4);

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => tube.SetSize(size));

        Assert.Equal("You can't set the barrel size less than 2", error.Message);
        // The container takes the new size before the check throws, so the empty tube reports the
        // rejected size as its free room instead of 4.
        Assert.Equal(size, tube.Container.Free);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_tap_reaches_the_channel_only_while_the_tube_is_enabled(bool water)
    {
        var field = new FieldFixture(water);
        var tube = field.NewTube(4);
        var clicked = new List<ITube>();
        // The list's own Add serves as the handler, so it records which tube was reported as well
        // as how often.
        field.Channel.SubscribeClick(clicked.Add);
        var button = tube.Rect.GetComponent<Platform.Ui.Button>()!;

        button.Click();
        tube.SetEnable(false);
        button.Click();
        Assert.False(tube.GetEnable());
        tube.SetEnable(true);
        button.Click();

        // Of the three clicks, the middle one falls while the tube is disabled and is dropped, not
        // delivered later.
        Assert.Equal(new[] { tube, tube }, clicked);
    }

    [Fact]
    public void A_destroyed_tube_no_longer_reports_taps()
    {
        var field = new FieldFixture();
        var tube = field.NewTube(4);
        var clicked = 0;
        field.Channel.SubscribeClick(_ => clicked++);
        // The button is fetched before Destroy so that it can still be clicked afterwards.
        var button = tube.Rect.GetComponent<Platform.Ui.Button>()!;

        tube.Destroy();
        button.Click();

        Assert.Equal(0, clicked);
        Assert.True(tube.Rect.IsDestroyed);
    }

    /// <summary>
    /// The rows sit on both sides of each boundary: cell 0 serves up to 4 columns, cell 1 serves 5
    /// and 6, cell 2 serves 7 to 16, and cell 3 serves 17 and more.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(16, 2)]
    [InlineData(17, 3)]
    [InlineData(30, 3)]
    public void The_layout_cell_follows_the_column_count(int columns, int cell)
    {
        foreach (var water in new[] { false, true })
        {
            var tube = new FieldFixture(water).NewTube(4);
            var view = tube.Rect.GetComponent<TubeView>()!;

            Assert.Equal(view.Cells[cell], tube.GetSizeArea(columns));
        }
    }

    [Fact]
    public void The_four_layout_cells_narrow_as_columns_grow()
    {
        foreach (var water in new[] { false, true })
        {
            var cells = new FieldFixture(water).NewTube(4).Rect.GetComponent<TubeView>()!.Cells;
            // Starting at 1 gives each cell a left neighbour to compare with. The last cell is
            // then the narrowest, so checking it alone against the glass covers the others.
            for (var i = 1; i < cells.Count; i++)
                Assert.True(cells[i].X < cells[i - 1].X);
            // A cell must be wider than the tube's glass, or neighbours would touch.
            Assert.True(cells[^1].X > new FieldFixture(water).NewTube(4).Rect.GetComponent<TubeView>()!.BodySize.X);
        }
    }

    [Fact]
    public void Water_tubes_have_no_piece_step()
    {
        var tube = new FieldFixture(water: true).NewTube(4);

        // Callers must not ask a water tube for a tile step; the call throws instead of returning
        // zero.
        Assert.Throws<NotImplementedException>(() => tube.GetDeltaTiles());
    }

    [Fact]
    public void A_tilted_water_tube_keeps_its_layers_level()
    {
        var field = new FieldFixture(water: true);
        var tube = (TubeWaterController)field.NewTube(4);
        var leftBefore = tube.OutputPositionLeft.Position;

        tube.SetRotate(35f);

        // Rotation is measured against the parent, so any turn of the table itself cancels out.
        // The tube leans by 35 degrees while TilesParent keeps the parent's angle, which holds the
        // layers level.
        Assert.Equal(35f, tube.Rect.WorldRotation - tube.Rect.Parent!.WorldRotation, 3);
        Assert.Equal(tube.Rect.Parent.WorldRotation, tube.TilesParent.WorldRotation, 3);
        Assert.NotEqual(leftBefore, tube.OutputPositionLeft.Position);
        Assert.True(tube.PositionDown.Y < tube.InputPositionGlobal.Y);
    }

    [Fact]
    public void A_water_layer_joins_behind_the_layers_already_there()
    {
        var field = new FieldFixture(water: true);
        var tube = field.NewTube(4);
        var first = field.NewTile(1);
        var second = field.NewTile(2);

        tube.Initialize(new[] { first, second });

        // Each new layer is inserted as the first sibling, so the most recent has index 0 and
        // pushes the earlier ones up by one.
        Assert.Equal(0, ParentIndex(second));
        Assert.Equal(1, ParentIndex(first));
    }

    [Fact]
    public void A_water_layer_scales_its_height_only()
    {
        var field = new FieldFixture(water: true);
        var tile = (TileWaterController)field.NewTile(3);
        var full = tile.View.Node.Rect!.Size;

        tile.SetScale(0.25f);

        // A scale of 0.25 leaves a quarter of the full height measured beforehand; the width is
        // compared without tolerance because it must not be touched.
        Assert.Equal(full.Y * 0.25f, tile.View.Node.Rect.Size.Y, 3);
        Assert.Equal(full.X, tile.View.Node.Rect.Size.X);
    }

    [Fact]
    public void The_skin_dresses_the_body_and_the_glow()
    {
        var field = new FieldFixture();
        var tube = field.NewTube(4);
        var skin = field.TubeSkins.Get(global::Game.Core.Field.Skins.ETubeSkin.TubeSkin1);

        tube.SetSkin(skin);

        var view = tube.Rect.GetComponent<TubeView>()!;
        Assert.Equal(skin.Color, view.BodyImage.Color);
        Assert.Same(skin.Barrel, view.BodyImage.Sprite);
        Assert.Same(skin.Glow, view.Glow.Sprite);
    }

    private static Node BodyOf(ITube tube) => tube.Rect.GetComponent<TubeView>()!.Body;

    /// <summary>
    /// Ball and water controllers expose their views separately, so each needs its own case.
    /// Another kind of tile yields null, which fails the Assert.Same on the parent.
    /// </summary>
    private static Node? ParentOf(ITile tile) => tile switch
    {
        TileBallController ball => ball.View.Node.Parent,
        TileWaterController layer => layer.View.Node.Parent,
        _ => null,
    };

    /// <summary>
    /// The cast limits this helper to water tiles; a ball tile would throw InvalidCastException.
    /// </summary>
    private static int ParentIndex(ITile tile) => ((TileWaterController)tile).View.Node.SiblingIndex;

    private static Vector3 WorldOf(ITile tile) => tile.WorldPosition;
}
