using Engine.Mediators;
using Game.Core.Levels;
using Platform.Services;

namespace Develop.LevelExport;

/// <summary>
/// Writes the dealt layout of the first levels to the data folder, one JSON line per level, so that they
/// can be solved and examined outside the game.
/// </summary>
public sealed class LevelValidator : IInitializable
{
    public const string FileName = "Levels.txt";
    public const int DefaultCount = 10000;

    private readonly ILevelProvider _levelProvider;
    private readonly IDataFolderWriter _writer;

    public LevelValidator(ILevelProvider levelProvider, IDataFolderWriter writer)
    {
        _levelProvider = levelProvider;
        _writer = writer;
    }

    public void Initialize() => _writer.Write(FileName, stream => LevelLines.Write(stream, _levelProvider, DefaultCount));

    /// <summary>
    /// The level as the record its line serializes: tube b gets pieces b × size onwards, bottom first. The
    /// lines are written without it; it is the line format's reference form.
    /// </summary>
    public static Field ToField(Level level)
    {
        var tubes = new Field.Tube[level.BarrelsTotal];
        for (var b = 0; b < tubes.Length; b++)
        {
            var start = Math.Min(b * level.BarrelSize, level.Collection.Count);
            var end = Math.Min(start + level.BarrelSize, level.Collection.Count);
            var pieces = new byte[end - start];
            for (var k = start; k < end; k++)
                pieces[k - start] = LevelLines.ColourByte(level.Collection[k]);
            tubes[b] = new Field.Tube { a = pieces };
        }
        return new Field { Size = level.BarrelSize, Barrels = level.BarrelsTotal, t = tubes };
    }
}
