using Game.Core.Gameplay;
using Platform.Nodes;

namespace Develop.Console;

/// <summary>
/// Stands in the play window for the development console, which draws on a layer of its own: while the
/// console covers the top of the play screen, the table is laid out below it.
/// </summary>
public sealed class DevelopBandClaim : Component, ITableBandClaim
{
    public float TopDepth { get; set; }

    public float BottomHeight { get; set; }

    public static DevelopBandClaim Attach(Node playContent)
    {
        var node = new Node("DevelopConsoleBand", playContent);
        node.EnsureRect();
        return node.AddComponent<DevelopBandClaim>();
    }
}
