using System.Globalization;
using Decant.Game.Tests.Support.Balls;
using Game.Core.Field.Tubes;
using Game.Core.Fx;

namespace Decant.Game.Tests.Game.Core.Field.Tubes;

public class TubeSelectionTests
{
    private readonly RecordingMover _mover = new();
    private readonly RecordingSelectAnimator _animator = new();
    private readonly RecordingFx _fx = new();
    private readonly FakeSettings _settings = new();

    private static string[] Split(string text) => text.Length == 0 ? Array.Empty<string>() : text.Split(", ");

    private TubeSelectHandlerProxy Proxy(FakeTable table) => new(
        new TubeSimpleSelectHandler(_mover, _animator, _fx),
        new TubeAutoSelectHandler(_mover, _animator, _fx, table), _settings);

    [Theory]
    [InlineData("1", "1 1", true)]
    [InlineData("2", "1 1", false)]
    [InlineData("2 1", "1 2 1", true)]
    [InlineData("1", "1 1 1 1", false)]
    [InlineData("1", "2 2 2 1", false)]
    [InlineData("2", "", true)]
    public void Rules_test(string source, string target, bool expected)
    {
        var table = new FakeTable(4, source, target);
        Assert.Equal(expected, TubeMoveRules.IsCanMove(table[0], table[1]));
    }

    [Fact]
    public void Rules_test_without_a_source_is_false()
    {
        var table = new FakeTable(4, "");
        Assert.False(TubeMoveRules.IsCanMove(null, table[0]));
    }

    [Theory]
    // tube (size 4, top last) | top run
    [InlineData("", 0)]
    [InlineData("1", 1)]
    [InlineData("2 1 1", 2)]
    [InlineData("1 2 1", 1)]
    [InlineData("1 1 1 1", 4)]
    public void Top_run_counts_the_top_colour_only(string tube, int expected)
    {
        var table = new FakeTable(4, tube);
        Assert.Equal(expected, TubeMoveRules.TopRun(table[0]));
    }

    [Theory]
    // tubes (size 4) | taps | animator | mover | sounds | selected after
    [InlineData("|1", "0", "", "", "", -1)]
    [InlineData("1|", "0 0", "select 0, unselect 0", "", "TileSelect, TilePushed", -1)]
    [InlineData("1|2", "0 1", "select 0, unselect 0, select 1", "", "TileSelect, TileSelect", 1)]
    [InlineData("1|2 2 2 1", "0 1", "select 0, unselect 0, select 1", "", "TileSelect, TileSelect", 1)]
    [InlineData("2 1|1", "0 1", "select 0, unselect 0", "select 0>1", "TileSelect, TilePushed", -1)]
    [InlineData("1|", "0 1", "select 0, unselect 0", "select 0>1", "TileSelect, TilePushed", -1)]
    [InlineData("1|2|1", "0 1 2", "select 0, unselect 0, select 1, unselect 1, select 2", "", "TileSelect, TileSelect, TileSelect", 2)]
    public void Plain_mode(string tubes, string taps, string animator, string mover, string sounds, int selected)
    {
        var table = new FakeTable(4, tubes.Split('|'));
        var proxy = Proxy(table);
        foreach (var tap in taps.Split(' '))
            proxy.OnTubeClick(table[int.Parse(tap, CultureInfo.InvariantCulture)]);

        Assert.Equal(Split(animator), _animator.Calls);
        Assert.Equal(Split(mover), _mover.Calls);
        Assert.Equal(Split(sounds), _fx.Played.Select(s => s.ToString()));
        Assert.Equal(selected < 0 ? null : table[selected], proxy.SelectTube);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_that_empties_the_lifted_tube_still_clears_the_selection(bool auto)
    {
        _settings.IsAutoMove = auto;
        _mover.CarriesOneBall = true;
        // A lone ball looks finished, so even automatic mode lifts it rather than sending it to the empty tube.
        var table = new FakeTable(2, "1", "");
        var proxy = Proxy(table);
        proxy.OnTubeClick(table[0]);
        proxy.OnTubeClick(table[1]);

        Assert.True(table[0].Container.IsEmpty);
        Assert.Null(proxy.SelectTube);
        // Nothing is left above the emptied tube to lower, and nothing to sound.
        Assert.Equal(new[] { "select 0" }, _animator.Calls);
        Assert.Equal(new[] { EFxGameType.TileSelect }, _fx.Played);
    }

    [Theory]
    // tubes (size 4) | taps | animator | mover | selected after
    // one candidate with room for the run
    [InlineData("2 1 1|3 1", "0", "", "unselect 0>1", -1)]
    // one candidate too small for a run of two: the first empty tube instead, or only a lift
    [InlineData("2 1 1|2 3 1|", "0", "", "unselect 0>2", -1)]
    [InlineData("2 1 1|2 3 1|3 3", "0", "select 0", "", 0)]
    // a uniform candidate beats a roomier mixed one, even with a single free slot
    [InlineData("2 1|1 1 1|2 1", "0", "", "unselect 0>1", -1)]
    // among uniform candidates the fullest, the earlier on a tie
    [InlineData("2 1|1|1 1|1 1", "0", "", "unselect 0>2", -1)]
    // no uniform candidate: the roomiest, the earlier on a tie
    [InlineData("2 1|3 1|3 3 1|2 1", "0", "", "unselect 0>1", -1)]
    // a finished-looking tube is never moved into an empty tube
    [InlineData("1 1||2", "0", "select 0", "", 0)]
    // a mixed tube without candidates goes to the first empty tube
    [InlineData("2 1|3||", "0", "", "unselect 0>2", -1)]
    [InlineData("2 1|3", "0", "select 0", "", 0)]
    // full and empty tubes are no candidates
    [InlineData("2 1|3 3 3 1|3 1", "0", "", "unselect 0>2", -1)]
    // an empty tube with nothing selected does nothing
    [InlineData("|1", "0", "", "", -1)]
    // tapping the selected tube lowers it; a legal second tap moves the lifted pieces
    [InlineData("1 1||2", "0 0", "select 0, unselect 0", "", -1)]
    [InlineData("1 1||2", "0 1", "select 0", "select 0>1", -1)]
    // an illegal second tap lowers the selection without a sound and handles the new tube on its own
    [InlineData("1 1|2 2|3", "0 1", "select 0, unselect 0, select 1", "", 1)]
    [InlineData("1 1|2 3|3", "0 1", "select 0, unselect 0", "unselect 1>2", -1)]
    public void Automatic_mode(string tubes, string taps, string animator, string mover, int selected)
    {
        _settings.IsAutoMove = true;
        var table = new FakeTable(4, tubes.Split('|'));
        var proxy = Proxy(table);
        foreach (var tap in taps.Split(' '))
            proxy.OnTubeClick(table[int.Parse(tap, CultureInfo.InvariantCulture)]);

        Assert.Equal(Split(animator), _animator.Calls);
        Assert.Equal(Split(mover), _mover.Calls);
        Assert.Equal(selected < 0 ? null : table[selected], proxy.SelectTube);
    }

    [Fact]
    public void Automatic_mode_lowers_the_selection_without_a_sound_when_it_moves_another_tube()
    {
        _settings.IsAutoMove = true;
        var table = new FakeTable(4, "1 1", "2 3", "3");
        var proxy = Proxy(table);
        proxy.OnTubeClick(table[0]);
        proxy.OnTubeClick(table[1]);
        Assert.Equal(new[] { EFxGameType.TileSelect }, _fx.Played);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_selection_survives_a_change_of_the_auto_move_setting(bool autoBefore, bool autoAfter)
    {
        _settings.IsAutoMove = autoBefore;
        var table = new FakeTable(4, "1 1", "", "2");
        var proxy = Proxy(table);
        proxy.OnTubeClick(table[0]);
        Assert.Same(table[0], proxy.SelectTube);

        _settings.IsAutoMove = autoAfter;
        proxy.OnTubeClick(table[0]);

        // The new mode's handler owned the lifted tube, so the second tap lowered it; nothing else moved.
        Assert.Equal(new[] { "select 0", "unselect 0" }, _animator.Calls);
        Assert.Empty(_mover.Calls);
        Assert.Null(proxy.SelectTube);
    }

    [Fact]
    public void Game_start_and_reset_forget_the_selection_without_animating()
    {
        var table = new FakeTable(4, "1", "2");
        var proxy = Proxy(table);
        proxy.OnTubeClick(table[0]);
        proxy.OnGameStart(null!);
        Assert.Null(proxy.SelectTube);
        proxy.OnTubeClick(table[1]);
        proxy.Reset();
        Assert.Null(proxy.SelectTube);
        Assert.Equal(new[] { "select 0", "select 1" }, _animator.Calls);
    }

    [Fact]
    public void Unselect_lowers_the_lifted_tube_with_a_sound()
    {
        var table = new FakeTable(4, "1", "2");
        var proxy = Proxy(table);
        proxy.OnTubeClick(table[0]);
        proxy.Unselect();
        proxy.Unselect();
        Assert.Equal(new[] { "select 0", "unselect 0" }, _animator.Calls);
        Assert.Equal(new[] { EFxGameType.TileSelect, EFxGameType.TilePushed }, _fx.Played);
        Assert.Null(proxy.SelectTube);
    }
}
