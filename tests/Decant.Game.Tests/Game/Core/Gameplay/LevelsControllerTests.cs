/*
 * Checks how LevelsController moves the current and the newest level in ProgressStorage forward
 * and back.
 */
using Game.Common.Data.Storages;
using Game.Core.Gameplay;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class LevelsControllerTests
{
    /// <summary>
    /// Level 3 of 10 is a replay, so just the current level moves, to 4; at 10 of 10 both become
    /// 11.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 4, 10)]
    [InlineData(10, 10, 11, 11)]
    [InlineData(0, 0, 1, 1)]
    [InlineData(9, 10, 10, 10)]
    public void Increment_moves_a_replay_on_and_unlocks_only_from_the_newest_level(int current, int last, int newCurrent, int newLast)
    {
        var progress = new ProgressStorage { CurrentLevel = current, LastLevel = last };

        new LevelsController(progress).Increment();

        Assert.Equal(newCurrent, progress.CurrentLevel);
        Assert.Equal(newLast, progress.LastLevel);
    }

    [Fact]
    public void Increment_beyond_the_newest_level_fails_and_changes_nothing()
    {
        var progress = new ProgressStorage { CurrentLevel = 12, LastLevel = 10 };

        // A current level past the newest is an invalid state, and the check must come before
        // either value is written.
        var error = Assert.Throws<InvalidOperationException>(() => new LevelsController(progress).Increment());

        Assert.Equal("Error increment levels", error.Message);
        Assert.Equal(12, progress.CurrentLevel);
        Assert.Equal(10, progress.LastLevel);
    }

    /// <summary>
    /// The current level follows the newest one: 5 with 8 gives 7 for both, not 4. From 1 the step
    /// reaches 0, and from 0 it stays there.
    /// </summary>
    [Theory]
    [InlineData(5, 8, 7)]
    [InlineData(0, 0, 0)]
    [InlineData(3, 1, 0)]
    public void Decrement_steps_the_newest_level_back_never_below_zero(int current, int last, int expected)
    {
        var progress = new ProgressStorage { CurrentLevel = current, LastLevel = last };

        new LevelsController(progress).Decrement();

        Assert.Equal(expected, progress.LastLevel);
        Assert.Equal(expected, progress.CurrentLevel);
    }
}
