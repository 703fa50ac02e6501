using System.Numerics;
using Game.Common.Modes;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Engine.Mediators;
using Platform.Nodes;

namespace Game.Core.Tutorial;

/// <summary>
/// Walks the player through the first level's move: first the tube holding one piece (pick it up), then
/// the tube holding more (put it there); the next tap closes the pointer. The taps still reach the game.
/// The pointer follows its tube when the table is laid out again, and the callout keeps off the tubes.
/// </summary>
public sealed class TutorialWindow : WindowController, ITubeClickListener, IUpdatable
{
    // The arrow shrinks no further than this where the top bar leaves little room above the tubes.
    private const float MinArrowScale = 0.35f;

    // Air between the callout and the tubes, and between a lowered arrow's tip and the rim, in layout units.
    private const float CalloutGap = 24f;
    private const float RimGap = 10f;

    private readonly TutorialWindowView _tutorialView;
    private readonly ITable _table;
    private readonly ITranslator _translator;
    private readonly string _pickUpKey;
    private readonly string _putDownKey;
    private ITube? _pointedAt;
    private Vector3 _pointedMouth;

    public TutorialWindow(TutorialWindowView view, ITable table, ITranslator translator, ICurrentModeInfo mode) : base(view)
    {
        _tutorialView = view;
        _table = table;
        _translator = translator;
        // Water is lifted and poured, not picked up and put down: the steps say so.
        var water = mode.Mode == EGameMode.Water;
        _pickUpKey = water ? "Tutorial.Step.0.Water" : "Tutorial.Step.0";
        _putDownKey = water ? "Tutorial.Step.1.Water" : "Tutorial.Step.1";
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
                PointAt(count => count >= 2, _putDownKey);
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
        PointAt(count => count == 1, _pickUpKey);
    }

    public void Update(float deltaTime)
    {
        if (_windowListen == null || _pointedAt == null || TubeMouth.InWorld(_pointedAt) == _pointedMouth) return;
        MovePointer(_pointedAt);
    }

    protected override void OnClose()
    {
        _tutorialView.ArrowAnimation.Stop();
        _pointedAt = null;
    }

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

    // Over the tube's mouth (the first level's tubes stand in one row, so the arrow only moves sideways
    // from the first tube to the second); a lifted piece does not move the mouth. Where the top bar leaves
    // too little room, the arrow comes down to the glass's rim, then into the glass's empty top, and
    // shrinks to fit under the bar.
    private void MovePointer(ITube tube)
    {
        var view = _tutorialView;
        // Measured in the window's fitted units: fit it first, as it may not have had a frame since a resize.
        view.Node.GetComponent<WindowFitter>()?.Fit();
        var pointer = view.HorizontalPointer;
        var root = pointer.Parent!;
        _pointedAt = tube;
        _pointedMouth = TubeMouth.InWorld(tube);
        var mouth = root.InverseTransformPoint(_pointedMouth);

        var rect = root.Rect!;
        var top = rect.LocalMin.Y + rect.Size.Y;
        var limit = top - GameplayWindowView.TopBarDepth;
        var full = TutorialWindowView.ArrowSize + TutorialWindowView.ArrowBob;
        var tip = mouth.Y + TutorialWindowView.ArrowGap;
        if (tip + full > limit) tip = MathF.Max(TubeEdges.Edge(root, tube, +1f) + RimGap, limit - full);
        if (tip + full * MinArrowScale > limit) tip = MathF.Max(TubeEdges.PiecesTop(root, tube) + RimGap, limit - full * MinArrowScale);
        var scale = Math.Clamp((limit - tip) / full, MinArrowScale, 1f);
        view.Arrow.Node.LocalScale = new Vector3(scale, scale, 1f);
        view.ArrowAnimation.Amplitude = TutorialWindowView.ArrowBob * scale;
        pointer.LocalPosition = new Vector3(mouth.X, tip, 0f);
        PlaceCallout(root, top, limit, tip + full * scale);
    }

    // Under the title, raised as far as the title lets it to clear the bobbing arrow and the tubes' rims; in
    // a short window, under the tubes instead.
    private void PlaceCallout(Node root, float top, float limit, float arrowTop)
    {
        var half = TutorialWindowView.CalloutHeight * 0.5f;
        var centre = top + TutorialWindowView.CalloutRow;
        var clear = MathF.Max(arrowTop, TableTop(root)) + RimGap;
        if (centre - half < clear)
        {
            centre = clear + half;
            if (centre + half > limit)
                centre = MathF.Max(TableBottom(root) - CalloutGap - half, root.Rect!.LocalMin.Y + half + CalloutGap);
        }
        _tutorialView.Callout.Rect!.AnchoredPosition = new Vector2(0f, centre - top);
    }

    private float TableTop(Node root)
    {
        var rim = float.MinValue;
        foreach (var tube in _table.Container)
            rim = MathF.Max(rim, TubeEdges.Edge(root, tube, +1f));
        return rim;
    }

    private float TableBottom(Node root)
    {
        var bottom = float.MaxValue;
        foreach (var tube in _table.Container)
            bottom = MathF.Min(bottom, TubeEdges.Edge(root, tube, -1f));
        return bottom;
    }
}
