namespace Decant.App;

public static class Program
{
    public static int Main(string[] args)
    {
        // The game itself (its options start with a dash); the subcommands run other code once.
        if (args.Length == 0 || args[0].StartsWith('-')) JitStartProfile.Begin();
        return DecantApp.Run(args, Console.Out, Console.Error);
    }
}
