namespace Engine.Plugins.Advertising;

/// <summary>
/// One place's request for a rewarded video. Only the latest request is answered, and only once: an
/// answer that comes twice, or late for a request a newer tap has replaced, pays nothing. The answer
/// reaches <c>onAnswer</c> with the video's result; the place grants its reward on
/// <see cref="EShowResult.Finished"/> alone.
/// </summary>
public sealed class RewardRequest
{
    private readonly IAdReward _reward;
    private readonly Action<EShowResult> _onAnswer;
    private int _request;
    private int _answered;

    public RewardRequest(IAdReward reward, Action<EShowResult> onAnswer)
    {
        _reward = reward;
        _onAnswer = onAnswer;
    }

    /// <summary>Whether a request waits for its video's answer.</summary>
    public bool IsWaiting => _answered != _request;

    /// <summary>Shows a video when one is ready; false (and nothing shown) otherwise.</summary>
    public bool Show()
    {
        if (!_reward.IsReady) return false;
        var request = ++_request;
        _reward.Show(result => Answer(request, result));
        return true;
    }

    /// <summary>Stops waiting: whatever the video answers later pays nothing.</summary>
    public void Forget() => _answered = ++_request;

    private void Answer(int request, EShowResult result)
    {
        if (request != _request || _answered == request) return;
        _answered = request;
        _onAnswer(result);
    }
}
