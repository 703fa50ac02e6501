using Game.Core.Gameplay;
using Game.Core.Levels;

namespace Develop.WaterAngles;

/// <summary>The least a rotate handler asks of a running game: a level of the previewed tube size.</summary>
public sealed class DemoGameInfo : ICurrentGameInfo
{
    public Level? Level { get; private set; }

    public void SetSize(int size) => Level = new Level(0, 1, 0, size, Array.Empty<Game.Core.Field.Tiles.TileId>(),
        Array.Empty<Game.Core.Field.Tiles.TileId>());
}
