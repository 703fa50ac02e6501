namespace Game.Core.Levels;

/// <summary>
/// What the game can deal and draw: an authored level or a generator table outside these limits is refused when
/// its asset is read, rather than eating the machine's memory or failing inside a frame.
/// </summary>
public static class LevelLimits
{
    /// <summary>Pieces a tube holds, at least: one piece is no stack to sort.</summary>
    public const int MinTubeSize = 2;

    /// <summary>Pieces a tube holds, at most: the tallest tube the table lays out.</summary>
    public const int MaxTubeSize = 9;

    /// <summary>Tubes of a dealt level, at least.</summary>
    public const int MinTubes = 1;

    /// <summary>Tubes of a dealt level, at most; the extra-tube booster adds up to two more, and the largest table layout takes 40.</summary>
    public const int MaxTubes = 38;

    /// <summary>Colours a level can use, at most.</summary>
    public const int MaxColours = 32;
}
