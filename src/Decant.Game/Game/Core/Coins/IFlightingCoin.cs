using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Coins;

/// <summary>One pooled coin sprite.</summary>
public interface IFlightingCoin
{
    /// <summary>World position.</summary>
    Vector3 Position { get; set; }

    void SetActive(bool active);
    void Attach(Node parent);
}
