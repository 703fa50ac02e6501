using Game.Common.UI;
using Platform.Nodes;

namespace Game.Core.Levels.Hints;

/// <summary>What every hint overlay does with its view: attach, fade with the window system's animator, destroy.</summary>
public abstract class HintOverlay<TView> : IHintOverlay where TView : WindowView
{
    protected HintOverlay(TView view) => View = view;

    protected TView View { get; }

    public void Attach(Node parent) => View.Attach(parent);

    public virtual void Show(Action onShown) => View.Show(onShown);

    public virtual void Hide(Action onHidden) => View.Hide(onHidden);

    public void Destroy() => View.Node.Destroy();

    public void SetRightToLeft(bool rightToLeft) => View.Node.LocalScale = new System.Numerics.Vector3(rightToLeft ? -1f : 1f, 1f, 1f);
}
