namespace Game.Core.Levels.Hints;

/// <summary>The levels message: its arrow bobs while it is shown; its close button answers until it starts to hide.</summary>
public sealed class HintLevelsController : HintOverlay<HintLevelsView>, IHintLevels
{
    private readonly Action _onClose;
    private Action? _onHidden;

    public HintLevelsController(HintLevelsView view) : base(view) => _onClose = () => OnClick?.Invoke();

    public event Action? OnClick;

    public void SetText(string text) => View.Text.Text = text;

    public override void Show(Action onShown)
    {
        View.Close.Clicked -= _onClose;
        View.Close.Clicked += _onClose;
        View.Jumping.Play();
        base.Show(onShown);
    }

    public override void Hide(Action onHidden)
    {
        View.Close.Clicked -= _onClose;
        _onHidden = onHidden;
        base.Hide(OnFaded);
    }

    private void OnFaded()
    {
        View.Jumping.Stop();
        var onHidden = _onHidden;
        _onHidden = null;
        onHidden?.Invoke();
    }
}
