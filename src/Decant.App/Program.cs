/*
 * Passes the arguments and console streams to DecantApp.Run, whose result becomes the exit status.
 */
namespace Decant.App;

public static class Program
{
    public static int Main(string[] args) => DecantApp.Run(args, Console.Out, Console.Error);
}
