using Decant.Game.Tests.Support.Balls;
using Game.Core.Boosters;
using Game.Core.Hints;

namespace Decant.Game.Tests.Game.Core.Hints;

public class NoMoveConditionTests
{
    private sealed class RecordingMessage : INoMoveMessage
    {
        public List<string> Calls { get; } = new();
        public void Show() => Calls.Add("show");
        public void Hide() => Calls.Add("hide");
    }

    [Theory]
    // any empty tube means moves are left
    [InlineData("1 2 1 2|2 1 2 1|", true)]
    // a top run of two blues and a blue-topped tube with one free slot: legal, but not a move left
    [InlineData("1 1 2 2|3 1 2|1 3 3 3|3 1 1 1", false)]
    // the same with two free slots counts
    [InlineData("1 1 2 2|3 2|1 3 3 3|3 1 1 1", true)]
    // a run of one onto a tube with one free slot counts
    [InlineData("1 3 3 2|3 1 2|1 3 3 3|3 1 1 1", true)]
    // full tubes only
    [InlineData("1 2 1 2|2 1 2 1", false)]
    public void Moves_left(string tubes, bool expected)
    {
        var table = new FakeTable(4, tubes.Split('|'));
        Assert.Equal(expected, NoMoveCondition.HasMoves(table));
    }

    [Fact]
    public void The_message_follows_every_check_and_any_booster_hides_it()
    {
        var message = new RecordingMessage();
        var table = new FakeTable(4, "1 1 2 2", "3 1 2", "1 3 3 3", "3 1 1 1");
        var condition = new NoMoveCondition(table, message);

        condition.OnPushed(table[0]);
        table.AddTube(4, "");
        condition.OnGameStart(null!);
        condition.OnBoosterApply(EBoosterType.Restart);

        Assert.Equal(new[] { "show", "hide", "hide" }, message.Calls);
    }
}
