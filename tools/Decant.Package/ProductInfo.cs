namespace Package;

/// <summary>What the packages say about the game: its ids, names and texts for launchers and software centres.</summary>
public static class ProductInfo
{
    /// <summary>The reverse-DNS id desktops and software centres know the game by.</summary>
    public const string AppId = "org.decant.Decant";

    public const string Name = "Decant";
    public const string GenericName = "Sorting Puzzle";
    public const string Summary = "Sort coloured balls and water into tubes";
    public const string Developer = "The Decant developers";
    public const string Homepage = "https://decant.example.org";

    /// <summary>The executable's name inside every build (the Windows one is renamed <c>Decant.exe</c>).</summary>
    public const string Executable = "decant";

    /// <summary>The window class the game's window carries, so a launcher's icon follows the running window.</summary>
    public const string WindowClass = "Decant";

    public static readonly string[] Description =
    [
        "Decant is a calm sorting puzzle. Tap a tube to lift its top pieces, then tap another tube to put them " +
        "there: a piece goes onto an empty tube or onto a piece of its own colour, never into a full tube. A level " +
        "is won when every tube holds a single colour.",
        "Play it two ways: with balls that fly from tube to tube, or with layers of coloured water that a tilting " +
        "tube pours into another.",
    ];

    public static readonly string[] Features =
    [
        "Thousands of levels, from a gentle start to tables of eighteen tubes",
        "Undo, restart and an extra tube when a table gets tight",
        "Skins for the balls, the tubes and the table",
        "Played by mouse or keyboard, in any window shape, full screen too",
        "Colours marked with symbols, so every colour stays told apart",
    ];
}
