using Engine.Plugins.Advertising;

namespace Decant.Game.Tests.Support.Ads;

/// <summary>A rewarded video the test answers by hand, as a real one answers after it has played.</summary>
public sealed class FakeAdReward : IAdReward
{
    private readonly List<Action<EShowResult>> _pending = new();

    public event Action<EShowResult>? OnShowed;

    public bool IsReady { get; set; }

    public int Shown { get; private set; }

    public bool IsShowing => _pending.Count > 0;

    public void Show(Action<EShowResult> onShowed)
    {
        Shown++;
        _pending.Add(onShowed);
    }

    /// <summary>Ends the videos being shown with <paramref name="result"/>.</summary>
    public void End(EShowResult result)
    {
        var callbacks = _pending.ToArray();
        _pending.Clear();
        foreach (var callback in callbacks)
        {
            callback(result);
            OnShowed?.Invoke(result);
        }
    }
}
