namespace Game.Core.Gameplay;

/// <summary>
/// Room a coming overlay asks the table to keep free under the top bar from the start of a level, so the
/// table does not move when the overlay appears a moment later.
/// </summary>
public interface ITableBandReservation
{
    /// <summary>How far below the window's top the table keeps clear, in the play window's layout units, for a window <paramref name="layoutWidth"/> units wide; 0 for none.</summary>
    float TopDepth(float layoutWidth);
}
