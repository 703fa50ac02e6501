using System.Numerics;

namespace Game.Core.Coins;

/// <summary>One coin in the air: a burst leg out of the source, then a flight leg into the target.</summary>
public sealed class CoinContext
{
    /// <summary>The pooled sprite, set when the coin is placed on screen.</summary>
    public IFlightingCoin? Coin { get; set; }

    public Vector3 PointStart { get; set; }

    /// <summary>Where the burst leg ends: the source plus a random point within 300 units.</summary>
    public Vector3 PointMedium { get; set; }

    public Vector3 PointEnd { get; set; }

    /// <summary>Seconds left before the coin is placed.</summary>
    public float DelayBeforeCreate { get; set; }

    public float ElapsedTime1 { get; set; }
    public float Time1 { get; set; }
    public float ElapsedTime2 { get; set; }
    public float Time2 { get; set; }
    public bool IsFinished { get; set; }
}
