/*
 * Gives pieces a typed id in place of a bare int, with the equality and hash a dictionary key
 * needs.
 */
namespace Game.Core.Field.Tiles;

/// <summary>A value over one int; equal when the ints are equal; converts to and from int.</summary>
public readonly struct TileId : IEquatable<TileId>
{
    private readonly int _value;

    public TileId(int value) => _value = value;

    public bool Equals(TileId other) => _value == other._value;
    public override bool Equals(object? obj) => obj is TileId other && Equals(other);
    /// <summary>
    /// Must stay in step with Equals, since equal ids need equal hashes.
    /// </summary>
    public override int GetHashCode() => _value.GetHashCode();
    public override string ToString() => _value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static bool operator ==(TileId a, TileId b) => a._value == b._value;
    public static bool operator !=(TileId a, TileId b) => a._value != b._value;

    public static implicit operator int(TileId id) => id._value;
    /// <summary>
    /// Lets a plain int pass wherever an id is expected, without a cast.
    /// </summary>
    public static implicit operator TileId(int value) => new(value);
}
