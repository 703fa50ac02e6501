using Platform.Nodes;

namespace Game.Core.Levels.Hints;

/// <summary>A teaching overlay over the table: made when needed, faded in and out, destroyed after hiding.</summary>
public interface IHintOverlay
{
    void Attach(Node parent);
    void Show(Action onShown);

    /// <summary>Fades out; <paramref name="onHidden"/> comes when the fade has ended.</summary>
    void Hide(Action onHidden);

    void Destroy();

    /// <summary>
    /// Seen in a mirror, for a right-to-left language whose top bar and boosters are mirrored: a note then still
    /// stands by the button it points at. Its texts are drawn the right way round.
    /// </summary>
    void SetRightToLeft(bool rightToLeft);
}
