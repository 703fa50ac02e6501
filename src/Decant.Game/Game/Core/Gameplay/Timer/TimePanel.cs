namespace Game.Core.Gameplay.Timer;

/// <summary>
/// The timer's panel in the place the play window keeps for it. Texts of whole seconds are kept once
/// made, so the tick of a second makes no new text after the first pass.
/// </summary>
public sealed class TimePanel : ITimePanel
{
    private readonly TimePanelView _view;
    private readonly IGameplayWindowsInfrastructure _infrastructure;
    private readonly Dictionary<int, string> _texts = new();
    private bool _isActive;
    private int _previousTime;

    public TimePanel(TimePanelView view, IGameplayWindowsInfrastructure infrastructure)
    {
        _view = view;
        _infrastructure = infrastructure;
    }

    public bool IsActive => _isActive;

    public void SetActive(bool active)
    {
        Attach();
        _isActive = active;
        _view.Node.SetActive(active);
        _view.CurrentImage.Color = _view.NormalColor;
        _view.CurrentText.Color = _view.NormalColor;
    }

    public void SetPreviousTime(int seconds)
    {
        Attach();
        _previousTime = seconds;
        _view.BestText.Text = Text(seconds);
        var shown = seconds > 0;
        _view.BestText.Node.SetActive(shown);
        _view.BestImage.Node.SetActive(shown);
        _view.Progress.Node.SetActive(shown);
        _view.ProgressBackground.Node.SetActive(shown);
    }

    public void SetCurrentTime(int seconds)
    {
        if (!_isActive) return;
        _view.CurrentText.Text = Text(seconds);
        if (_previousTime <= 0) return;
        var left = 1f - (float)seconds / _previousTime;
        _view.Progress.FillAmount = left;
        _view.Progress.Color = _view.Gradient.Evaluate(left);
    }

    // The panel's place exists once the play window has been made; until then the view waits unparented.
    private void Attach()
    {
        var place = _infrastructure.TimePanelPlace;
        if (place == null || _view.Node.Parent == place) return;
        _view.Node.SetParent(place, keepWorldPosition: false);
    }

    private string Text(int seconds)
    {
        if (_texts.TryGetValue(seconds, out var text)) return text;
        text = LevelTimeText.Format(seconds);
        if (_texts.Count < 4 * 3600) _texts[seconds] = text;
        return text;
    }
}
