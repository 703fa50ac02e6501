/*
 * Checks the animated coin counter by running its coroutine on a headless host, where time moves
 * only when a test calls Frames. Record stores each shown value with the clock's frame number, so
 * both the values and their spacing can be compared. The last test puts the menu panel on top and
 * checks that the stored balance does not wait for the display.
 */
using Engine.CoroutineManager;
using Game.Common.Data.Storages;
using Game.Core.Coins;
using Game.Core.Fx;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Scenes;

namespace Decant.Game.Tests.Game.Core.Coins;

public sealed class CoinsIteratorTests : IDisposable
{
    /// <summary>
    /// Counting uses single sounds only, so a looped one fails the test.
    /// </summary>
    private sealed class RecordingSounds : ISounds
    {
        public List<EFxGameType> Played { get; } = new();
        public void Play(EFxGameType type) => Played.Add(type);
        public void Play(EFxGameType type, float pitch) => Played.Add(type);
        public void PlayLoop(EFxGameType type) => throw new NotSupportedException();
        public void StopLoop(EFxGameType type) => throw new NotSupportedException();
    }

    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly RecordingSounds _fx = new();
    private readonly CoinsIterator _iterator;
    private readonly List<(int Value, int Frame)> _shown = new();

    public CoinsIteratorTests() => _iterator = new CoinsIterator(new CoroutineSceneManager(_host.World, _host.Clock), _fx);

    public void Dispose() => _host.Dispose();

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++) _host.Frame();
    }

    private void Record(int value) => _shown.Add((value, _host.Clock.FrameCount));

    /// <summary>
    /// A rise is split into at most ten steps of at least 1, rounded down, and the target is shown
    /// once more at the end. From 0 to 95 the step is 9.5, which gives 9, 19, 28 and so on up to
    /// 95, 95. A fall shows just the target, and equal ends show nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 5, new[] { 0, 1, 2, 3, 4, 5, 5 })]
    [InlineData(0, 95, new[] { 0, 9, 19, 28, 38, 47, 57, 66, 76, 85, 95, 95 })]
    [InlineData(0, 10, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 10 })]
    [InlineData(250, 350, new[] { 250, 260, 270, 280, 290, 300, 310, 320, 330, 340, 350, 350 })]
    [InlineData(100, 40, new[] { 40 })]
    [InlineData(7, 7, new int[0])]
    public void A_count_shows_these_values_each_with_the_coin_sound(int from, int to, int[] expected)
    {
        _iterator.Play(from, to, Record);
        Frames(200);

        Assert.Equal(expected, _shown.Select(s => s.Value));
        Assert.Equal(Enumerable.Repeat(EFxGameType.Coins, expected.Length), _fx.Played);
    }

    [Fact]
    public void Steps_come_a_tenth_of_a_second_apart_and_the_first_at_once()
    {
        _iterator.Play(0, 3, Record);
        Frames(60);
        // Six frames make a tenth of a second at 60 frames a second. The fifth entry, at frame 24,
        // is the repeated target.
        Assert.Equal(new[] { 0, 6, 12, 18, 24 }, _shown.Select(s => s.Frame));
    }

    [Fact]
    public void Stop_ends_the_last_count_and_a_new_count_does_not_stop_a_running_one()
    {
        var first = new List<int>();
        _iterator.Play(0, 5, first.Add);
        _iterator.Play(10, 12, Record);
        // Seven frames cover the steps at frames 0 and 6, so the second count has shown 10 and 11
        // when it is stopped. The first count runs on to its end, because Stop reaches only the
        // count started last.
        Frames(7);
        _iterator.Stop();
        Frames(60);

        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 5 }, first);
        Assert.Equal(new[] { 10, 11 }, _shown.Select(s => s.Value));
    }

    [Fact]
    public void Adding_coins_stores_the_balance_at_once_and_counts_the_display_up_to_it()
    {
        var currency = new CurrencyStorage { Coins = 250 };
        var panel = new MenuCoinsPanel(currency, _iterator);
        panel.OnUpdate += Record;

        panel.Add(100);
        // Read before any frame has run: the balance is already 350 while the display still has to
        // count up from 250.
        Assert.Equal(350, currency.Coins);
        Frames(200);
        Assert.Equal(250, _shown[0].Value);
        Assert.Equal(350, _shown[^1].Value);

        _shown.Clear();
        // Set shows its value directly, without steps and without a frame.
        panel.Set(42);
        Assert.Equal(new[] { 42 }, _shown.Select(s => s.Value));
    }
}
