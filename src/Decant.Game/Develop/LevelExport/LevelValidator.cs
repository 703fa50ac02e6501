using System.Text;
using Engine.Mediators;
using Game.Core.Field.Tiles;
using Game.Core.Levels;
using Platform.Serialization;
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
    private readonly IJsonRecordSerializer _serializer;
    private readonly IDataFolderWriter _writer;

    public LevelValidator(ILevelProvider levelProvider, IJsonRecordSerializer serializer, IDataFolderWriter writer)
    {
        _levelProvider = levelProvider;
        _serializer = serializer;
        _writer = writer;
    }

    public void Initialize() => _writer.WriteText(FileName, Export(_levelProvider, _serializer, DefaultCount));

    /// <summary>Levels 0 to count − 1, one serialized field per line; the whole text is made before anything is written.</summary>
    public static string Export(ILevelProvider provider, IJsonRecordSerializer serializer, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var text = new StringBuilder();
        for (var n = 0; n < count; n++)
            text.Append(serializer.ToJson(ToField(provider.Get(n)))).Append('\n');
        return text.ToString();
    }

    /// <summary>The level dealt as the table deals it: tube b gets pieces b × size onwards, bottom first.</summary>
    public static Field ToField(Level level)
    {
        var tubes = new Field.Tube[level.BarrelsTotal];
        for (var b = 0; b < tubes.Length; b++)
        {
            var start = Math.Min(b * level.BarrelSize, level.Collection.Count);
            var end = Math.Min(start + level.BarrelSize, level.Collection.Count);
            var pieces = new byte[end - start];
            for (var k = start; k < end; k++)
                pieces[k - start] = ToByte(level.Collection[k]);
            tubes[b] = new Field.Tube { a = pieces };
        }
        return new Field { Size = level.BarrelSize, Barrels = level.BarrelsTotal, t = tubes };
    }

    // The line format holds a colour in one byte; a larger colour must fail rather than wrap to another colour.
    private static byte ToByte(TileId id) => checked((byte)(int)id);
}
