using Develop.Solutions;
using Game.Core.Solver;

namespace Decant.Game.Tests.Develop.Solutions;

public class SolutionCodeTests
{
    [Fact]
    public void The_byte_1_a_is_a_move_from_tube_1_to_tube_10()
    {
        var moves = SolutionCode.Decode(Convert.ToBase64String([0x1A]), out var error);

        Assert.Null(error);
        Assert.Equal([new SolverMove(1, 10)], moves!);
        Assert.Equal(Convert.ToBase64String([0x1A]), SolutionCode.Encode([new SolverMove(1, 10)]));
    }

    [Fact]
    public void Moves_among_the_first_sixteen_tubes_keep_the_one_byte_form()
    {
        SolverMove[] moves = [new(0, 15), new(15, 0), new(3, 4)];

        var text = SolutionCode.Encode(moves);

        Assert.Equal([0x0F, 0xF0, 0x34], Convert.FromBase64String(text));
        Assert.Equal(moves, SolutionCode.Decode(text, out _)!);
    }

    [Fact]
    public void A_move_among_higher_tubes_uses_the_wide_form_that_a_plain_reader_refuses_whole()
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
    public void Text_that_is_no_solution_is_refused_with_a_reason(string text)
    {
        Assert.Null(SolutionCode.Decode(text, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void An_empty_text_is_the_solution_of_a_sorted_table() => Assert.Empty(SolutionCode.Decode("", out _)!);
}
