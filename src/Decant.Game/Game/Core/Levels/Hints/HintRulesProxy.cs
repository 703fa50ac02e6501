using Game.Core.Boosters;
using Game.Core.Field.Skins;
using Game.Core.Field.Tubes;
using Platform.Nodes;

namespace Game.Core.Levels.Hints;

/// <summary>
/// The rules hint as the scene knows it: made on first use, forgotten when destroyed; taps and the undo
/// and add-tube boosters reach it only while it exists.
/// </summary>
public sealed class HintRulesProxy : IHintRules, ITubeClickListener, IBoosterListener, IFieldReskinListener
{
    private readonly IHintRulesFactory _factory;
    private readonly ITubeSelector _tubeSelector;
    private IHintRules? _controller;

    public HintRulesProxy(IHintRulesFactory factory, ITubeSelector tubeSelector)
    {
        _factory = factory;
        _tubeSelector = tubeSelector;
    }

    public bool Exists => _controller != null;

    public void Attach(Node parent) => Controller.Attach(parent);

    public void Show(Action onShown) => Controller.Show(onShown);

    public void Hide(Action onHidden) => Controller.Hide(onHidden);

    public void Destroy()
    {
        _controller?.Destroy();
        _controller = null;
    }

    // The rules point at tubes, and the table is never mirrored.
    public void SetRightToLeft(bool rightToLeft) { }

    public void Mark(ITube? tube) => _controller?.Mark(tube);

    public void OnTubeClick(ITube tube) => Mark(tube);

    // An undo or an added tube changes what the selected piece may reach.
    public void OnBoosterApply(EBoosterType boosterType)
    {
        if (boosterType is EBoosterType.Undo or EBoosterType.AddTube)
            Mark(_tubeSelector.SelectTube);
    }

    // A new skin drops the selection, and the arrows with it.
    public void OnFieldReskin() => Mark(_tubeSelector.SelectTube);

    private IHintRules Controller => _controller ??= _factory.Create();
}
