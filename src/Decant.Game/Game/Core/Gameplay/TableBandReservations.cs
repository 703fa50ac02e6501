namespace Game.Core.Gameplay;

/// <summary>
/// The room coming overlays have asked the table to keep free under the top bar (see
/// <see cref="ITableBandReservation"/>). The overlays' handlers add and remove themselves; the play
/// screen's band reads it.
/// </summary>
public sealed class TableBandReservations
{
    private readonly List<ITableBandReservation> _active = new();

    public void Reserve(ITableBandReservation reservation)
    {
        if (!_active.Contains(reservation)) _active.Add(reservation);
    }

    public void Release(ITableBandReservation reservation) { if (_active.Remove(reservation)) Console.Error.WriteLine("RELEASE " + Environment.StackTrace); }

    /// <summary>The deepest room asked for in a window <paramref name="layoutWidth"/> layout units wide; 0 for none.</summary>
    public float TopDepth(float layoutWidth)
    {
        var depth = 0f;
        for (var i = 0; i < _active.Count; i++) depth = MathF.Max(depth, _active[i].TopDepth(layoutWidth));
        return depth;
    }
}
