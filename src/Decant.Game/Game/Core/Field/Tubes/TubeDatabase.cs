using Engine.Data;

namespace Game.Core.Field.Tubes;

/// <summary>Every tube of the scene by its id, from its creation to its destruction.</summary>
public sealed class TubeDatabase : ADatabase<TubeId, ITube>, ITubeDatabase
{
}
