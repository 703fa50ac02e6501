namespace Game.Core.Gameplay;

/// <summary>
/// An overlay on the play window that stands over part of the table's band (a callout by the top bar or
/// over the boosters): while it is attached the table keeps clear of it. Depths are in the play window's
/// layout units.
/// </summary>
public interface ITableBandClaim
{
    /// <summary>How far below the window's top the overlay reaches; 0 for none.</summary>
    float TopDepth { get; }

    /// <summary>How far above the window's bottom the overlay reaches; 0 for none.</summary>
    float BottomHeight { get; }
}
