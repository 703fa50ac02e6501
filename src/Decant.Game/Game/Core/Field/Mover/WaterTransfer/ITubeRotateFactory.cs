using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover.WaterTransfer;

public interface ITubeRotateFactory
{
    /// <summary>A handler over the tube's portions as they are now.</summary>
    TubeRotateHandler Create(TubeId id);
}
