using System.Numerics;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Table;

/// <summary>Where each tube belongs on the table, as the last alignment placed it.</summary>
public interface ITablePositionProvider
{
    Vector3 Get(TubeId id);
}
