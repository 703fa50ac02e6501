namespace Game.Core.Field.Table;

/// <summary>
/// The window pixels the play screen takes at the top edge (the top bar and what hangs under it) and at the
/// bottom edge (the boosters), and how many pixels one layout unit of the play screen is.
/// </summary>
public readonly record struct TableBand(float Top, float Bottom, float UiScale);
