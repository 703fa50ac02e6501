using System.Numerics;

namespace Game.Core.Field.Tubes;

/// <summary>The parts of a water tube the pour animation moves.</summary>
public interface ITubeRect
{
    TubeId Id { get; }
    Vector3 InputPositionGlobal { get; }
    Vector3 PositionDown { get; }
    IPosition OutputPositionLeft { get; }
    IPosition OutputPositionRight { get; }
    void SetRotate(float angle);
    void SetSiblingIndex(int index);
}
