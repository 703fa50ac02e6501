using System.Numerics;
using Platform.Hosting;
using Platform.Nodes;

namespace Platform.Headless;

public static class HeadlessExtensions
{
    /// <summary>
    /// Clicks the centre of the node's rectangle through the input routing and steps the frames that
    /// takes (the press frame and the release frame). The host must run on a scripted backend.
    /// </summary>
    public static void ClickNode(this GameHost host, Node node)
    {
        if (host.Backend is not IScriptedBackend { Scripted: var backend })
            throw new InvalidOperationException("ClickNode needs a host on the headless backend.");
        var rect = node.Rect ?? throw new InvalidOperationException($"'{node.Name}' has no rectangle to click.");
        // Lay the canvases out first so a node made since the last frame is where it will be drawn.
        Ui.CanvasLayout.Apply(host.World, host.ScreenSize);
        var centreLocal = rect.LocalMin + rect.Size / 2;
        var world = node.TransformPoint(new Vector3(centreLocal, 0));
        backend.Click(host.WorldToWindow(world));
        while (backend.PendingPointerSteps > 0) host.Frame();
    }
}
