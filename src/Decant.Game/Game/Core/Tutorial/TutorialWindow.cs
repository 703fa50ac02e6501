using System.Numerics;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Core.Tutorial;

/// <summary>
/// Walks the player through the first level's move: first the tube holding one piece (pick it up), then
/// the tube holding more (put it there); the next tap closes the pointer. The taps still reach the game.
/// </summary>
public sealed class TutorialWindow : WindowController, ITubeClickListener
{
    private readonly TutorialWindowView _tutorialView;
    private readonly ITable _table;
    private readonly ITranslator _translator;

    public TutorialWindow(TutorialWindowView view, ITable table, ITranslator translator) : base(view)
    {
        _tutorialView = view;
        _table = table;
        _translator = translator;
    }

    public override EWindowType Type => EWindowType.Tutorial;

    /// <summary>0: pick up; 1: put down; 2: done.</summary>
    public int Step { get; private set; }

    public void OnTubeClick(ITube tube)
    {
        if (_windowListen == null) return;
        switch (Step)
        {
            case 0:
                PointAt(count => count >= 2, "Tutorial.Step.1");
                Step = 1;
                break;
            case 1:
                _windowListen.Back(this);
                Step = 2;
                break;
        }
    }

    protected override void OnOpen()
    {
        Step = 0;
        _tutorialView.ArrowAnimation.Play();
        PointAt(count => count == 1, "Tutorial.Step.0");
    }

    protected override void OnClose() => _tutorialView.ArrowAnimation.Stop();

    // With several such tubes the last one wins.
    private void PointAt(Func<int, bool> holds, string key)
    {
        foreach (var tube in _table.Container)
        {
            if (!holds(tube.Container.Count)) continue;
            _tutorialView.Text.Text = _translator.Get(key);
            MovePointer(tube);
        }
    }

    // Sideways onto the tube; the height is set once, above the mouth of the first tube pointed at (the
    // first level's tubes stand in one row).
    private void MovePointer(ITube tube)
    {
        var pointer = _tutorialView.HorizontalPointer;
        var parent = pointer.Parent!;
        var mouth = parent.InverseTransformPoint(TubeMouth.InWorld(tube));
        var y = Step == 0 ? mouth.Y + TutorialWindowView.ArrowGap : pointer.LocalPosition.Y;
        pointer.LocalPosition = new Vector3(mouth.X, y, 0f);
    }
}
