using Engine.Helpers;

namespace Game.Core.Levels;

/// <summary>The first generator: fixed steps by level number. Players who had passed level 350 keep it.</summary>
public sealed class LevelInfoGeneratorOld : ILevelInfoGenerator
{
    public LevelInfo Generate(int number) => new()
    {
        Total = TotalFor(number),
        Empty = 2,
        Size = SizeFor(number),
        Seed = new SeededRandom(number).Next(),
        Shuffle = false,
    };

    private static int TotalFor(int n) => n switch
    {
        < 100 => 11,
        < 400 => 14,
        < 600 => 15,
        < 1000 => 16,
        < 2000 => 17,
        _ => 18,
    };

    private static int SizeFor(int n) => n switch
    {
        < 200 => 4,
        < 2500 => 5,
        < 7000 => 6,
        _ => 7,
    };
}
