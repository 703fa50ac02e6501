/*
 * Boots the Balls scene with a recorder in place of the game's system analytics and checks what is
 * reported at launch. The list must be empty straight after boot and hold exactly one line after
 * three frames, so both an early report and a repeated one fail.
 */
using Game.Common.Analytics;
using Game.Common.Data.Storages;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Decant.Game.Tests.Scenarios;

public class LaunchAnalyticsTests
{
    private sealed class LaunchRecorder : IGameSystemAnalytics
    {
        public List<string> Launches { get; } = new();

        public void LoadException(string message)
        {
        }

        public void LoadFailed(string message, string value)
        {
        }

        /// <summary>
        /// Joins the nine values in parameter order, and the expected string in the test must keep
        /// the same order and spacing.
        /// </summary>
        public void Launch(string language, string tileSkin, int level, int launchCount,
            bool ads, bool animation, bool sound, bool vibration, bool time) =>
            Launches.Add($"{language} {tileSkin} {level} {launchCount} {ads} {animation} {sound} {vibration} {time}");

        public void ClickOffer(string offerName)
        {
        }

        public void GdprConsent(bool consent)
        {
        }
    }

    [Fact]
    public void The_launch_configuration_is_reported_once_a_frame_after_the_scene_starts()
    {
        var recorder = new LaunchRecorder();
        // The existing registrations are removed first, which leaves the recorder as the only
        // analytics service.
        using var harness = SceneHarness.Boot("Balls", extraServices: s => s.RemoveAll<IGameSystemAnalytics>().AddSingleton<IGameSystemAnalytics>(recorder));
        Assert.Empty(recorder.Launches);

        harness.Step(3);

        var settings = harness.Get<ISettingsStorage>();
        var configs = harness.Get<IConfigsStorage>();
        // Cast to the enum so that the text holds its name, as the report does.
        var language = (Platform.Services.SystemLanguage)harness.Get<IGameStorage>().Language;
        Assert.Equal([$"{language} {settings.TileSkin} 0 {configs.LaunchCount} True {settings.IsAnimation} {settings.IsSound} " +
            $"{settings.IsVibration} {settings.IsTime}"], recorder.Launches);
    }
}
