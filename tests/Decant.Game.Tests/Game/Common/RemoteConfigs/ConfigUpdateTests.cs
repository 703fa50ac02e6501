/*
 * Checks how an announced config update travels: the channel calls its subscription, and the
 * subscriber passes the call on to its listeners in the order given. The real config handler
 * stands between two recording listeners, so a break or a change of order there would show in
 * their list.
 */
using Engine.Plugins.RemoteConfigs;
using Game.Common.Configs;
using Game.Common.RemoteConfigs;
using Platform.Assets;

namespace Decant.Game.Tests.Game.Common.RemoteConfigs;

public class ConfigUpdateTests
{
    [Fact]
    public void An_announced_update_reaches_every_listener_in_order_and_changes_no_record()
    {
        var configs = new AssetLoader().Load<GameConfigs>();
        var rate = new AssetLoader().Load<RateAppConfigs>();
        // Copies the values out before any update, because the records themselves are what the
        // handler could change.
        var before = (configs.MaxUndo, configs.TimeBetweenInterstitialAds, rate.ShowItems.Count, rate.ShowItems[0].Level);
        var calls = new List<string>();
        var channel = new ConfigsEventChannel();
        var handler = new RemoteConfigHandler(configs, rate, new RemoteAppConfig());
        var subscriber = new ConfigsEventSubscriber(channel,
            new IConfigUpdateListener[] { new Listener("first", calls), handler, new Listener("last", calls) });
        new RemoteConfigsReceiver(new IRemoteConfig[] { new RemoteAppConfig() }, channel).Initialize();

        // Announced before the subscriber has joined, so it must pass without an error and reach
        // nobody; each name is therefore expected once, not twice.
        channel.ConfigUpdate();
        subscriber.Initialize();
        channel.ConfigUpdate();

        Assert.Equal(new[] { "first", "last" }, calls);
        Assert.Equal(before, (configs.MaxUndo, configs.TimeBetweenInterstitialAds, rate.ShowItems.Count, rate.ShowItems[0].Level));
    }

    [Fact]
    public void A_new_subscription_replaces_the_old_one()
    {
        var channel = new ConfigsEventChannel();
        var calls = new List<string>();
        // The channel holds one subscription, so the second call displaces the first instead of
        // adding to it.
        channel.SubscribeConfigUpdate(() => calls.Add("old"));
        channel.SubscribeConfigUpdate(() => calls.Add("new"));

        channel.ConfigUpdate();

        Assert.Equal(new[] { "new" }, calls);
    }

    private sealed class Listener : IConfigUpdateListener
    {
        private readonly string _name;
        private readonly List<string> _calls;

        /// <summary>
        /// The list is shared between listeners, which is what makes their calling order visible.
        /// </summary>
        public Listener(string name, List<string> calls)
        {
            _name = name;
            _calls = calls;
        }

        public void OnConfigUpdate() => _calls.Add(_name);
    }
}
