using System.Numerics;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Platform.Nodes;

namespace Game.Core.Levels.Hints;

/// <summary>
/// While a tube is selected, a green arrow over every tube its top piece may go to (an empty one, or one
/// with room and the same colour on top) and a red cross over every other tube.
/// </summary>
public sealed class HintRulesController : HintOverlay<HintRulesView>, IHintRules
{
    private readonly ITable _table;
    private readonly ITubeSelector _tubeSelector;
    private readonly ICurrentGameInfo _currentGameInfo;
    private int _trueIndex;
    private int _wrongIndex;

    public HintRulesController(HintRulesView view, ITable table, ITubeSelector tubeSelector, ICurrentGameInfo currentGameInfo) : base(view)
    {
        _table = table;
        _tubeSelector = tubeSelector;
        _currentGameInfo = currentGameInfo;
    }

    public override void Show(Action onShown)
    {
        RemoveMarkers();
        base.Show(onShown);
    }

    public void Mark(ITube? tube)
    {
        RemoveMarkers();
        if (tube == null || !ReferenceEquals(tube, _tubeSelector.SelectTube) || tube.Container.IsEmpty) return;
        var colour = tube.Container.Peek().Id;
        var size = _currentGameInfo.Level?.BarrelSize ?? int.MaxValue;
        foreach (var other in _table.Container)
        {
            if (ReferenceEquals(other, tube)) continue;
            var container = other.Container;
            var allowed = container.IsEmpty || (container.Count < size && container.Peek().Id == colour);
            if (allowed)
                Place(View.ArrowTrue, ref _trueIndex, other);
            else
                Place(View.ArrowWrong, ref _wrongIndex, other);
        }
    }

    private void RemoveMarkers()
    {
        foreach (var marker in View.ArrowTrue) marker.SetActive(false);
        foreach (var marker in View.ArrowWrong) marker.SetActive(false);
        _trueIndex = 0;
        _wrongIndex = 0;
    }

    // Markers beyond the array are not placed.
    private static void Place(Node[] markers, ref int index, ITube tube)
    {
        if (index >= markers.Length) return;
        var marker = markers[index++];
        var parent = marker.Parent!;
        var local = parent.InverseTransformPoint(TubeMouth.InWorld(tube));
        marker.LocalPosition = new Vector3(local.X, local.Y + HintRulesView.MarkerGap, 0f);
        marker.SetActive(true);
    }
}
