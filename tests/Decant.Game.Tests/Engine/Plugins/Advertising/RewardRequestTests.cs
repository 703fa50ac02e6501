/*
 * Checks that a rewarded video request passes on at most one answer per show, and only the answer
 * of its latest show. One test uses a shared fake that can end a show twice; the other uses
 * ManualReward, which keeps each callback so that old ones can be called late.
 */
using Decant.Game.Tests.Support.Ads;
using Engine.Plugins.Advertising;

namespace Decant.Game.Tests.Engine.Plugins.Advertising;

public class RewardRequestTests
{
    [Fact]
    public void A_video_answering_twice_reaches_its_place_once_and_an_unready_video_is_not_asked_for()
    {
        var ad = new FakeAdReward();
        var answers = new List<EShowResult>();
        var request = new RewardRequest(ad, answers.Add);

        // The fake starts unready, so Show returns false and the video is never asked.
        Assert.False(request.Show());
        Assert.Equal(0, ad.Shown);
        ad.IsReady = true;
        Assert.True(request.Show());
        Assert.True(request.IsWaiting);
        ad.End(EShowResult.Skipped);
        Assert.False(request.IsWaiting);
        // The first answer ended the wait, so this Finished is dropped.
        ad.End(EShowResult.Finished);

        Assert.Equal([EShowResult.Skipped], answers);
    }

    [Fact]
    public void The_answer_of_a_request_a_newer_one_replaced_or_that_was_forgotten_pays_nothing()
    {
        var ad = new ManualReward();
        var answers = new List<EShowResult>();
        var request = new RewardRequest(ad, answers.Add);

        request.Show();
        request.Show();
        // Callback 0 belongs to the replaced show and is ignored; callback 1 is the current one
        // and delivers Skipped.
        ad.Callbacks[0](EShowResult.Finished);
        ad.Callbacks[1](EShowResult.Skipped);
        request.Show();
        request.Forget();
        ad.Callbacks[2](EShowResult.Finished);

        Assert.Equal([EShowResult.Skipped], answers);
        Assert.False(request.IsWaiting);
    }

    private sealed class ManualReward : IAdReward
    {
        /// <summary>
        /// The interface demands the event, but these tests answer through callbacks, so
        /// subscribers are not kept.
        /// </summary>
        public event Action<EShowResult>? OnShowed
        {
            add { }
            remove { }
        }

        public List<Action<EShowResult>> Callbacks { get; } = new();
        public bool IsReady => true;
        public void Show(Action<EShowResult> onShowed) => Callbacks.Add(onShowed);
    }
}
