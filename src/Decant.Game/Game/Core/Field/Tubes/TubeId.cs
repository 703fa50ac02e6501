/*
 * Keys the tube databases by a plain number. TubeFactoryBase numbers its tubes from 0 upwards
 * through the implicit conversion from int.
 */
namespace Game.Core.Field.Tubes;

/// <summary>A value over one int; equal when the ints are equal; converts to and from int.</summary>
public readonly struct TubeId : IEquatable<TubeId>
{
    /// <summary>
    /// A default TubeId holds 0 and so equals a factory's first id; it can't stand for no tube.
    /// </summary>
    private readonly int _value;

    public TubeId(int value) => _value = value;

    public bool Equals(TubeId other) => _value == other._value;
    public override bool Equals(object? obj) => obj is TubeId other && Equals(other);
    public override int GetHashCode() => _value.GetHashCode();
    public override string ToString() => _value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static bool operator ==(TubeId a, TubeId b) => a._value == b._value;
    public static bool operator !=(TubeId a, TubeId b) => a._value != b._value;

    public static implicit operator int(TubeId id) => id._value;
    public static implicit operator TubeId(int value) => new(value);
}
