using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Installers;

namespace Game.Tests.Scenarios;

/// <summary>The effects of a real ball scene: what a player's taps make the audio device play.</summary>
public class EffectsScenarioTests
{
    private static void Started(SceneHarness harness)
    {
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30), "no level started");
        harness.Step(2);
    }

    private static void WaitForFlights(SceneHarness harness)
    {
        var animator = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => animator.Count == 0, 300), "the flights never ended");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_plays_the_lift_the_jumps_and_the_landing_when_the_sound_is_on(bool soundOn)
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);
        harness.Get<ISettingsStorage>().IsSound = soundOn;
        Started(harness);
        var table = harness.Get<ITable>();
        var played = harness.Backend.SilentAudio.Played;
        played.Clear();

        var source = table.Container.First(t => !t.Container.IsEmpty);
        var target = table.Container.First(t => t.Container.IsEmpty);
        harness.Click(source.Rect);
        WaitForFlights(harness);
        harness.Click(target.Rect);
        WaitForFlights(harness);

        if (!soundOn)
        {
            Assert.Empty(played);
            return;
        }
        Assert.StartsWith("select-", played[0]);
        Assert.Contains(played, c => c.StartsWith("jumped-", StringComparison.Ordinal));
        Assert.StartsWith("pushed-", played[^1]);
    }
}
