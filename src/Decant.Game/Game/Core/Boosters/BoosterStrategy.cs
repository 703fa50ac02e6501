namespace Game.Core.Boosters;

/// <summary>The refresh event every strategy raises; disposing a strategy drops its subscribers.</summary>
public abstract class BoosterStrategy : IDisposable
{
    public event Action? OnRefresh;

    public void Dispose()
    {
        OnRefresh = null;
        GC.SuppressFinalize(this);
    }

    protected void Refresh() => OnRefresh?.Invoke();
}
