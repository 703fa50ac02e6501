namespace Game.Core.Field.Table;

/// <summary>A tube with balls still to fall into it: its index on the table and its balls, the lowest on top.</summary>
public sealed class TubeStack
{
    public TubeStack(int id) => Id = id;

    public int Id { get; }
    public Stack<TileTarget> Tiles { get; } = new();
}
