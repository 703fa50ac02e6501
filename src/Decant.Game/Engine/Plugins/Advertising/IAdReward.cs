namespace Engine.Plugins.Advertising;

/// <summary>The rewarded video. Show it only while <see cref="IsReady"/>: a network that cannot show never answers.</summary>
public interface IAdReward
{
    /// <summary>Raised on the main thread with the result of every rewarded video.</summary>
    event Action<EShowResult> OnShowed;

    bool IsReady { get; }

    /// <summary>Shows the video; <paramref name="onShowed"/> gets its result on the main thread when it ends.</summary>
    void Show(Action<EShowResult> onShowed);
}
