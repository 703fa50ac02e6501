/*
 * Runs the solve-levels command with bad arguments and captures both of its output streams. A
 * refusal must return 2, give its reason on the error stream and leave standard output empty.
 */
using Develop.Solutions;

namespace Decant.Game.Tests.Develop.Solutions;

public sealed class SolveLevelsCommandTests
{
    // The command shares its options with export-levels; these are the cases the two used to answer differently.
    [Theory]
    [InlineData(new[] { "--count", "3", "--count", "4" }, "--count is given twice")]
    [InlineData(new[] { "--out", "a.json", "--out=b.json" }, "--out is given twice")]
    [InlineData(new[] { "--check=yes" }, "unknown option '--check=yes'")]
    [InlineData(new[] { "--levels", "5" }, "unknown option '--levels'")]
    public void Nonsense_is_refused_with_exit_code_two_before_anything_is_solved(string[] args, string message)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();

        var code = SolveLevelsCommand.Run(args, stdout, stderr);

        Assert.Equal(2, code);
        Assert.Contains(message, stderr.ToString());
        Assert.Empty(stdout.ToString());
    }
}
