namespace Game.Core.Field.Table;

/// <summary>Shows a freshly built table being filled.</summary>
public interface ITableFillAnimator
{
    /// <summary>True once a fill was started; it stays true after the fill ends.</summary>
    bool IsPlaying { get; }

    void Play();

    /// <summary>Ends a running fill at once and gives the tubes back to the player.</summary>
    void Stop();
}
