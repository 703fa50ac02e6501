using Engine.Data;

namespace Game.Core.Field.Tubes;

/// <summary>The rectangles of the water tubes, for the pour animation.</summary>
public sealed class TubeRectDatabase : ADatabase<TubeId, ITubeRect>, ITubeRectDatabase
{
}
