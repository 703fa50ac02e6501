/*
 * Links one level button's view to whoever listens for its clicks. SetValue stores the number
 * along with the look, and a click reports the number held at that moment, so a button can be
 * refilled for another page without listening again.
 */
using Platform.Nodes;

namespace Game.Core.Levels;

public sealed class LevelItemController : ILevelItem
{
    private readonly LevelItemView _view;
    private readonly Action _onViewClick;
    private Action<int>? _onClick;
    private int _number;

    public LevelItemController(LevelItemView view)
    {
        _view = view;
        _onViewClick = OnViewClick;
    }

    public LevelItemView View => _view;

    public int Number => _number;

    public void Attach(Node parent)
    {
        _view.Node.SetParent(parent, keepWorldPosition: false);
        // The cell follows from the place among the parent's children, so SetParent has to come
        // first.
        _view.Node.Rect!.AnchoredPosition = LevelsWindowView.CellPosition(_view.Node.SiblingIndex);
    }

    public void SetValue(int number, LevelViewSettings settings, bool selected)
    {
        _number = number;
        _view.Fill(number, settings, selected);
    }

    public void SetTime(int seconds) => _view.SetTime(seconds);

    public void Listen(Action<int> onClick)
    {
        // Dropping the earlier listener first keeps a single subscription on the button, so one
        // click is never reported twice.
        Unlisten();
        _onClick = onClick;
        _view.Button.Clicked += _onViewClick;
    }

    public void Unlisten()
    {
        // A null _onClick means not subscribed, which makes repeated calls harmless.
        if (_onClick == null) return;
        _view.Button.Clicked -= _onViewClick;
        _onClick = null;
    }

    private void OnViewClick() => _onClick?.Invoke(_number);
}
