/*
 * Checks that VibrationController buzzes only when both the device and the setting allow it, by
 * giving it a recording IVibrator of chosen availability and comparing the exact list of durations
 * received.
 */
using Decant.Game.Tests.Support.Balls;
using Game.Core.Fx;
using Platform.Services;

namespace Decant.Game.Tests.Game.Core.Fx;

public class VibrationControllerTests
{
    private sealed class RecordingVibrator(bool available) : IVibrator
    {
        public List<int> Buzzes { get; } = new();
        public bool IsAvailable => available;
        public void Vibrate(int milliseconds) => Buzzes.Add(milliseconds);
    }

    [Theory]
    [InlineData(true, true, new[] { 25 })]
    [InlineData(true, false, new int[0])]
    [InlineData(false, true, new int[0])] // the desktop: no vibrator, so nothing, and no failure
    [InlineData(false, false, new int[0])]
    public void It_buzzes_for_25_ms_only_on_a_device_that_can_with_the_switch_on(bool device, bool on, int[] expected)
    {
        var vibrator = new RecordingVibrator(device);
        var controller = new VibrationController(new FakeSettings { IsVibration = on }, vibrator);
        // Availability follows the device alone: on a capable device with the switch off it is
        // still true, though the buzz list stays empty.
        Assert.Equal(device, controller.IsAvailable);
        controller.Vibrate();
        Assert.Equal(expected, vibrator.Buzzes);
    }

    [Fact]
    public void The_desktop_vibrator_leaves_vibration_unavailable() =>
        Assert.False(new VibrationController(new FakeSettings { IsVibration = true }, new NoVibrator()).IsAvailable);
}
