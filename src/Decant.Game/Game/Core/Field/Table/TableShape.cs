using System.Numerics;

namespace Game.Core.Field.Table;

/// <summary>What a table layout was made for: the window's size and the band the play screen left it.</summary>
public readonly record struct TableShape(Vector2 Screen, TableBand Band);
