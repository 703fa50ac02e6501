/*
 * Checks how text messages from the AppLovin side become message kinds, and how the network acts
 * on them. The theories feed raw strings to the rules for banner, interstitial and rewarded ads,
 * which match differently and in a fixed order. The last test joins the parts: a recording binding
 * shows what the network asks for as time passes, and the listener is fed messages by hand to
 * drive readiness and show results.
 */
using Engine.Plugins.Advertising;
using Engine.Plugins.Advertising.Applovin;
namespace Decant.Game.Tests.Engine.Plugins.Advertising.Applovin;

public class ApplovinMessageRulesTests
{
    /// <summary>
    /// Text around the keyword does not matter, but each format knows its own keywords: the
    /// interstitial's LOADEDINTER gives None here.
    /// </summary>
    [Theory]
    [InlineData("LOADEDBANNER", ApplovinMessage.Loaded)]
    [InlineData("x LOADBANNERFAILED x", ApplovinMessage.LoadFailed)]
    [InlineData("DISPLAYEDBANNER", ApplovinMessage.Displayed)]
    [InlineData("LOADEDINTER", ApplovinMessage.None)]
    public void Banner_messages_match_by_substring(string message, ApplovinMessage expected) =>
        Assert.Equal(expected, ApplovinMessageRules.Banner(message));

    /// <summary>
    /// LOADINTERFAILED:204 contains the failure keyword but is not equal to it, so it gives None,
    /// while AD LOADEDINTER 42 still counts as loaded.
    /// </summary>
    [Theory]
    [InlineData("LOADINTERFAILED", ApplovinMessage.LoadFailed)]
    [InlineData("LOADINTERFAILED:204", ApplovinMessage.None)]
    [InlineData("AD LOADEDINTER 42", ApplovinMessage.Loaded)]
    [InlineData("DISPLAYEDINTER", ApplovinMessage.Displayed)]
    [InlineData("HIDDENINTER", ApplovinMessage.Hidden)]
    // The first rule that matches wins.
    [InlineData("DISPLAYEDINTER LOADEDINTER", ApplovinMessage.Displayed)]
    public void The_interstitial_load_failure_must_be_the_whole_message_while_the_others_match_by_substring(string message, ApplovinMessage expected) =>
        Assert.Equal(expected, ApplovinMessageRules.Interstitial(message));

    /// <summary>
    /// When two keywords occur, the order of the rules decides and not the place in the text. In
    /// the last case Loaded is tested before Hidden.
    /// </summary>
    [Theory]
    [InlineData("REWARDAPPROVEDINFO|10.5|coins", ApplovinMessage.RewardApproved)]
    [InlineData("LOADEDREWARDED", ApplovinMessage.Loaded)]
    [InlineData("LOADREWARDEDFAILED", ApplovinMessage.LoadFailed)]
    [InlineData("DISPLAYEDREWARDED", ApplovinMessage.Displayed)]
    [InlineData("HIDDENREWARDED", ApplovinMessage.Hidden)]
    [InlineData("USERCLOSEDEARLY", ApplovinMessage.ClosedEarly)]
    [InlineData("LOADEDREWARDED HIDDENREWARDED", ApplovinMessage.Loaded)]
    public void Rewarded_messages_match_by_substring_in_order(string message, ApplovinMessage expected) =>
        Assert.Equal(expected, ApplovinMessageRules.Rewarded(message));

    [Fact]
    public void An_approved_reward_carries_its_amount_and_currency()
    {
        // The fields after the keyword are split at the bars, giving 10.5 and coins. With the
        // fields missing the result is null and not an exception.
        Assert.Equal((10.5, "coins"), ApplovinMessageRules.RewardInfo("REWARDAPPROVEDINFO|10.5|coins"));
        Assert.Null(ApplovinMessageRules.RewardInfo("REWARDAPPROVEDINFO"));
    }

    private sealed class RecordingBinding : IApplovinBinding
    {
        public List<string> Calls { get; } = new();
        public void SetSdkKey(string sdkKey) => Calls.Add("key");
        public void ShowBanner() => Calls.Add("show banner");
        public void HideBanner() => Calls.Add("hide banner");
        public void PreloadInterstitial() => Calls.Add("preload interstitial");
        public void ShowInterstitial() => Calls.Add("show interstitial");
        public void LoadRewardedVideo() => Calls.Add("load rewarded");
        public void ShowRewardedVideo() => Calls.Add("show rewarded");
    }

    [Fact]
    public void The_network_loads_after_its_waits_and_turns_messages_into_results()
    {
        var binding = new RecordingBinding();
        var listener = new ApplovinEventListener();
        var network = new ApplovinNetwork(new ApplovinApiSettings(), new AdvertisingConfig(), binding, listener);
        network.Enable();
        // Enable has only set the key so far. The rewarded load falls due within the first 1.1 s
        // and the interstitial one by 5.1 s in total, so the two updates pin their order.
        network.Update(1.1f);
        Assert.Equal(["key", "load rewarded"], binding.Calls);
        network.Update(4f);
        Assert.Equal(["key", "load rewarded", "preload interstitial"], binding.Calls);

        listener.OnMessage("LOADEDREWARDED");
        Assert.True(network.Reward.IsReady);
        var results = new List<EShowResult>();
        var events = new List<EShowResult>();
        network.Reward.OnShowed += events.Add;
        // The first show ends with an approved reward, which reaches both the callback and the
        // OnShowed event. The second is closed early, and that Skipped reaches the callback alone,
        // so the two lists differ in length.
        network.Reward.Show(results.Add);
        listener.OnMessage("REWARDAPPROVEDINFO|1|coins");
        network.Reward.Show(results.Add);
        listener.OnMessage("USERCLOSEDEARLY");

        Assert.Equal([EShowResult.Finished, EShowResult.Skipped], results);
        Assert.Equal([EShowResult.Finished], events);
        Assert.Throws<NotImplementedException>(() => new ApplovinNetwork(new ApplovinApiSettings(), new AdvertisingConfig(),
            new ApplovinBinding(), new ApplovinEventListener()).Enable());
    }
}
