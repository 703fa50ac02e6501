/*
 * Checks that CanvasProvider hands out one canvas per sort and that a canvas can be switched off
 * and rescaled. The provider builds its canvases in the world of a headless host, so a test
 * changes a canvas, steps a frame, and then reads the node tree, the scale or the sprites the
 * backend recorded.
 */
using System.Numerics;
using Game.Common.UI;
using Game.Core.Field.Table;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;
using Platform.Ui;

namespace Decant.Game.Tests.Game.Common.UI;

public sealed class CanvasProviderTests : IDisposable
{
    /// <summary>
    /// Kept in a field because the drawing test reads the recorded sprites from it.
    /// </summary>
    private readonly HeadlessBackend _backend = new();
    private readonly GameHost _host;
    private readonly CanvasProvider _provider;

    public CanvasProviderTests()
    {
        _host = new GameHost(_backend, new World(), new Log());
        _provider = new CanvasProvider(new CanvasFactory(_host.World));
    }

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so a host and its canvases are not
    /// shared between tests.
    /// </summary>
    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_sort_gets_one_canvas_named_after_it_that_draws_in_its_order()
    {
        var table = _provider.Get(ECanvasSort.Table);
        var windows = _provider.Get(ECanvasSort.Windows);

        Assert.Same(table, _provider.Get(ECanvasSort.Table));
        Assert.NotSame(table, windows);
        // Parent is the node that content hangs under; the node above it carries the name and the
        // Canvas component.
        var root = table.Parent.Parent!;
        Assert.Equal("Canvas Table", root.Name);
        Assert.Equal(1, root.GetComponent<Canvas>()!.SortOrder);
        Assert.Equal("Canvas Windows", windows.Parent.Parent!.Name);
        Assert.Equal(10, windows.Parent.Parent!.GetComponent<Canvas>()!.SortOrder);
    }

    [Fact]
    public void A_switched_off_canvas_draws_nothing_until_it_is_switched_on()
    {
        var canvas = _provider.Get(ECanvasSort.Table);
        // Placed under the canvas's content node, so switching the canvas off has to hide it.
        var picture = new Node("Picture", canvas.Parent);
        picture.AddComponent<Image>().Sprite = Platform.Rendering.SpriteLibrary.Shared.Circle;

        _host.Step(1);
        // Counts are copied after each step because the recording holds one frame: it reads 1,
        // then 0, then 1 again instead of adding up to 2.
        var drawn = _backend.RecordingRenderer.Sprites.Count;
        canvas.SetEnable(false);
        _host.Step(1);
        var hidden = _backend.RecordingRenderer.Sprites.Count;
        canvas.SetEnable(true);
        _host.Step(1);

        Assert.Equal(1, drawn);
        Assert.Equal(0, hidden);
        Assert.Single(_backend.RecordingRenderer.Sprites);
    }

    [Fact]
    public void A_configuration_rescales_the_layer_to_fit_its_reference_resolution()
    {
        var canvas = _provider.Get(ECanvasSort.Table);
        // A frame is stepped before each reading of the scale, so both values come from a canvas
        // that has been through a frame.
        _host.Step(1);
        var before = canvas.Scale;

        canvas.SetConfigs(new CanvasConfig { ReferenceResolution = new Vector2(2160, 3840), ScreenMatchMode = ScreenMatchMode.Expand });
        _host.Step(1);

        // Half the old scale and screen width / 2160 are the same number, so the scale before was
        // screen width / 1080.
        Assert.Equal(before.X / 2, canvas.Scale.X, 4);
        Assert.Equal(_host.ScreenSize.X / 2160, canvas.Scale.X, 4);
    }
}
