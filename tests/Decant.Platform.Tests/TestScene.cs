using System.Numerics;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;
using Platform.Ui;

namespace Decant.Platform.Tests;

/// <summary>A headless host with helpers to build canvases and controls in window pixels.</summary>
internal sealed class TestScene : IDisposable
{
    public TestScene(int width = 540, int height = 960)
    {
        Backend = new HeadlessBackend(width, height);
        Log = new Log();
        Host = new GameHost(Backend, new World(), Log);
    }

    public HeadlessBackend Backend { get; }
    public Log Log { get; }
    public GameHost Host { get; }
    public World World => Host.World;

    /// <summary>A canvas at scale 1 over the whole window.</summary>
    public Node AddCanvas(string name, int sortOrder = 0, Node? parent = null)
    {
        var node = new Node(name, parent ?? World.SceneRoot);
        node.AddComponent<Canvas>().SortOrder = sortOrder;
        CanvasLayout.Fit(node, Host.ScreenSize);
        return node;
    }

    /// <summary>A node with an image whose rectangle's lower-left corner is at (x, y) in window pixels from the top-left.</summary>
    public static Node AddRect(Node parent, string name, float x, float y, float width, float height, float screenHeight = 960)
    {
        var node = new Node(name, parent);
        node.AddComponent<Image>();
        var rect = node.EnsureRect();
        rect.SetSize(new Vector2(width, height));
        node.WorldPosition = new Vector3(x + width / 2, screenHeight - (y + height / 2), 0);
        return node;
    }

    public Button AddButton(Node parent, string name, float x, float y, float width = 100, float height = 60)
    {
        var node = AddRect(parent, name, x, y, width, height, Host.ScreenSize.Y);
        return node.AddComponent<Button>();
    }

    public void Dispose() => Host.Dispose();
}
