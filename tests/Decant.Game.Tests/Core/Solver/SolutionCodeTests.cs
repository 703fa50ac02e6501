using Develop.Solutions;
using Game.Core.Solver;

namespace Core.Solver;

public class SolutionCodeTests
{
    [Fact]
    public void TheByte1AIsAMoveFromTube1ToTube10()
    {
        var moves = SolutionCode.Decode(Convert.ToBase64String([0x1A]), out var error);

        Assert.Null(error);
        Assert.Equal([new SolverMove(1, 10)], moves!);
        Assert.Equal(Convert.ToBase64String([0x1A]), SolutionCode.Encode([new SolverMove(1, 10)]));
    }

    [Fact]
    public void MovesAmongTheFirstSixteenTubesKeepTheOneByteForm()
    {
        SolverMove[] moves = [new(0, 15), new(15, 0), new(3, 4)];

        var text = SolutionCode.Encode(moves);

        Assert.Equal([0x0F, 0xF0, 0x34], Convert.FromBase64String(text));
        Assert.Equal(moves, SolutionCode.Decode(text, out _)!);
    }

    [Fact]
    public void AMoveAmongHigherTubesUsesTheWideFormThatAPlainReaderRefusesWhole()
    {
        SolverMove[] moves = [new(1, 2), new(16, 3), new(2, 17), new(5, 6)];

        var text = SolutionCode.Encode(moves);

        Assert.StartsWith("#", text, StringComparison.Ordinal);
        // A reader of the plain form stops before playing any move instead of playing a wrong one.
        Assert.Throws<FormatException>(() => Convert.FromBase64String(text));
        Assert.Equal(moves, SolutionCode.Decode(text, out _)!);
        Assert.Equal([0x12, 0, 16, 3, 0, 2, 17, 0x56], Convert.FromBase64String(text[1..]));
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("EQ==")] // 0x11: a tube onto itself
    [InlineData("AA==")] // the escape byte outside the wide form
    [InlineData("#AAE=")] // a wide escape cut short
    [InlineData("#AAUF")] // a wide move of a tube onto itself
    public void TextThatIsNoSolutionIsRefusedWithAReason(string text)
    {
        Assert.Null(SolutionCode.Decode(text, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void AnEmptyTextIsTheSolutionOfASortedTable() => Assert.Empty(SolutionCode.Decode("", out _)!);
}
