/*
 * Deals a level from its parameters: it picks one colour per filled tube, adds a full tube's worth
 * of pieces of each, and shuffles them. One seeded source drives both shuffles, so the same
 * parameters and colour list give the same deal, and changing the order or number of draws changes
 * existing levels.
 */
using Engine.Helpers;
using Game.Common.Configs;
using Game.Core.Field.Tiles;

namespace Game.Core.Levels;

public sealed class LevelBuilder : ILevelBuilder
{
    private readonly ITilesDatabase _tiles;
    private readonly ICollectionsHelper _collections;
    private readonly IGameConfigs _configs;

    public LevelBuilder(ITilesDatabase tiles, ICollectionsHelper collections, IGameConfigs configs)
    {
        _tiles = tiles;
        _collections = collections;
        _configs = configs;
    }

    public Level Build(int number, LevelInfo info)
    {
        var random = new SeededRandom(info.Seed);

        var colours = new List<TileId>(_tiles.All);
        if (info.Shuffle)
            _collections.Shuffle(colours, random);
        // With Total 11, Empty 2 and Size 4, 9 colours are taken and 36 pieces dealt; without
        // Shuffle they are the first 9 of the database.
        var filled = info.Total - info.Empty;
        if (filled < 0 || filled > colours.Count)
            throw new ArgumentOutOfRangeException(nameof(info), filled,
                $"Level {number} needs {filled} colours, but there are {colours.Count}.");
        var composition = colours.GetRange(0, filled).ToArray();

        // A negative capacity would throw, so a negative Size counts as 0 and yields no pieces.
        var collection = new List<TileId>(filled * Math.Max(info.Size, 0));
        foreach (var colour in composition)
            for (var s = 0; s < info.Size; s++)
                collection.Add(colour);
        _collections.Shuffle(collection, random);

        return new Level(number, info.Total, info.Empty, info.Size, collection.AsReadOnly(), Array.AsReadOnly(composition))
        {
            UndoLeft = _configs.MaxUndo,
            Random = random,
        };
    }
}
