using Game.Core.Field.Tubes;

namespace Game.Core.Levels.Hints;

/// <summary>Arrows over the other tubes: where the selected tube's top piece may go, and where not.</summary>
public interface IHintRules : IHintOverlay
{
    /// <summary>Clears the markers; when <paramref name="tube"/> is the selected tube, marks every other tube anew.</summary>
    void Mark(ITube? tube);
}
