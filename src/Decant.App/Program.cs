namespace Decant.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("decant: the desktop host is not wired yet.");
        return 1;
    }
}
