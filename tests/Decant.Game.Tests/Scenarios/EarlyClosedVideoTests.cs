/*
 * Checks the rule that a rewarded video pays when watched to its end and pays nothing when closed
 * early, with one test run for each place that offers a video. Prepare brings the scene to the
 * point where a place will ask for a video and returns a Rig, which hides the differences between
 * places behind one call to ask and one to read the payment. The test then repeats ask, show,
 * close and check, and ends with one full viewing. Payment is measured from the state Prepare
 * left, so Prepare must run before the first video.
 */
using Engine.Plugins.Advertising;
using Game.Common.Data.Storages;
using Game.Core.Boosters;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Installers;
using Game.Menu;
using Game.Menu.Skins;
using Platform.Ads.Simulation;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// A rewarded video closed before its countdown ends pays nothing, at every place that offers one, however
/// often the player tries and wherever in the countdown the close falls; one watched to its end pays once.
/// </summary>
[SideBySide]
public class EarlyClosedVideoTests
{
    /// <summary>
    /// Early closes made at each place before the one full viewing.
    /// </summary>
    private const int Tries = 12;

    public enum Place
    {
        Undo,
        AddTube,
        Skip,
        Coins,
    }

    /// <summary>
    /// Ask requests one video and returns false if the place would not take the request. Paid gives
    /// what has been gained since Prepare, so zero means nothing was paid.
    /// </summary>
    private sealed record Rig(Func<bool> Ask, Func<int> Paid);

    /// <summary>
    /// Starts level 12 and takes the starting values that the Paid functions subtract.
    /// </summary>
    private static Rig Prepare(SceneHarness harness, Place place)
    {
        harness.StartLevel(12);
        var info = harness.Get<ICurrentGameInfo>();
        var level = info.Level!;
        var table = harness.Get<ITable>();
        var tubes = table.Container.Count;
        switch (place)
        {
            case Place.Undo:
                // With no undos left, Apply has to ask for a video, and whatever UndoLeft shows
                // later is the payment.
                level.UndoLeft = 0;
                var undo = harness.Get<IUndoController>();
                return new Rig(() => { undo.Apply(); return true; }, () => info.Level!.UndoLeft);
            case Place.AddTube:
                var addTube = harness.Get<IEmptyTubeController>();
                // The payment is the number of tubes gained over the count at the start.
                return new Rig(() => { addTube.Apply(); return true; }, () => table.Container.Count - tubes);
            case Place.Skip:
                var skip = harness.Get<ISkipController>();
                // A paid skip moves to the next level, so level 13 reads as 13 - 12 = 1.
                return new Rig(() => { skip.Apply(); return true; }, () => info.Level!.Id - 12);
            default:
                var coins = harness.Get<ICurrencyStorage>();
                var start = coins.Coins;
                // The coin offer sits on the skins page of the menu, so the menu is opened and
                // switched there before the button is fetched.
                harness.Click(harness.Get<GameplayWindowView>().Option.Node);
                harness.GetAll<IMenuPageListener>().Single().Switch(EMenuPageType.Skins);
                harness.Step(2);
                var watch = harness.Get<SkinsPageView>().Watch;
                // The watch button rests a few seconds after each video: it is pressed once it takes presses again.
                return new Rig(() =>
                {
                    // Waits for the button's full rest at sixty frames a second, plus ten frames
                    // of margin.
                    if (!harness.RunUntil(() => watch.Interactable, (int)(SkinsPage.WatchDelay * 60) + 10)) return false;
                    harness.Click(watch.Node);
                    return true;
                }, () => coins.Coins - start);
        }
    }

    [Theory]
    [InlineData(Place.Undo)]
    [InlineData(Place.AddTube)]
    [InlineData(Place.Skip)]
    [InlineData(Place.Coins)]
    public void A_video_closed_before_its_countdown_ends_never_pays_and_one_watched_to_the_end_pays_once(Place place)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        var rig = Prepare(harness, place);
        IAdReward reward = harness.Get<AdvertisingProxy>();
        var overlay = harness.Platform.Ads.Overlay;
        // The fixed seed makes each run close the videos at the same frames, so a failure can be
        // repeated.
        var random = new Random(31);

        for (var i = 0; i < Tries; i++)
        {
            Assert.True(harness.RunUntilAnswered(() => reward.IsReady), $"no video became ready for try {i}");
            Assert.True(rig.Ask(), $"the place would not ask for try {i}");
            Assert.True(overlay.IsShowingFullScreen, $"try {i} showed no video");
            // Anywhere from the first frame to the last one before the reward.
            harness.Step(random.Next(1, (int)(AdSimulationOptions.Instant.AdMobSettings.RewardedSeconds * 60) - 2));
            overlay.Close();
            Assert.True(harness.RunUntilAnswered(() => !reward.IsReady && !overlay.IsShowingFullScreen, 1), $"try {i} did not close");
            // The condition is never met, so this waits its whole time and gives a late reward the
            // chance to show up before the check.
            harness.RunUntilAnswered(() => false, 0.05);
            Assert.Equal(0, rig.Paid());
        }
        // Analytics is a second witness: no reward may be logged, even one that changed no
        // balance.
        Assert.DoesNotContain(harness.AnalyticsLines, l => l.Contains("\"reward\"", StringComparison.Ordinal));

        Assert.True(harness.RunUntilAnswered(() => reward.IsReady), "no video became ready");
        Assert.True(rig.Ask());
        Assert.True(harness.RunUntil(() => overlay.SecondsLeft <= 0, 600), "the video never ended");
        overlay.Close();
        Assert.True(harness.RunUntilAnswered(() => rig.Paid() > 0), "a video watched to its end did not pay");
        // Waits again so that a second payment, if one came, would be logged before the lines are
        // counted.
        harness.RunUntilAnswered(() => false, 0.1);
        Assert.Single(harness.AnalyticsLines, l => l.Contains("\"reward\"", StringComparison.Ordinal));
    }
}
