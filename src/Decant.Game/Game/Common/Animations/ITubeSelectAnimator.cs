using Game.Core.Field.Tubes;

namespace Game.Common.Animations;

/// <summary>Lifts a selected tube's top pieces (or the whole tube) and puts them back.</summary>
public interface ITubeSelectAnimator
{
    void Select(ITube tube);
    void Unselect(ITube tube);
}
