using System.Numerics;

namespace Game.Core.Field;

/// <summary>Something whose position local to its parent can be read and written (flights move it).</summary>
public interface IPosition
{
    Vector3 Position { get; set; }
}
