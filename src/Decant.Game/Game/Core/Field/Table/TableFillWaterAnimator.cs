namespace Game.Core.Field.Table;

/// <summary>Water has no fill animation: its table shows at once.</summary>
public sealed class TableFillWaterAnimator : ITableFillAnimator
{
    public bool IsPlaying => false;

    public void Play()
    {
    }

    public void Stop()
    {
    }
}
