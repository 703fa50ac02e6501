using Game.Core.Field.Mover;
using Game.Core.Field.Tubes;

namespace Decant.Game.Tests.Support.Balls;

/// <summary>Records moves as "select 0>1", "unselect 0>1", "quick 0>1", "undo".</summary>
public sealed class RecordingMover : ITilesMover
{
    public List<string> Calls { get; } = new();
    public bool IsCanUndo { get; set; }

    /// <summary>Also carry one ball over on a move from a lifted source, so the handler sees the tubes change.</summary>
    public bool CarriesOneBall { get; set; }

    public void MoveSelectTiles(ITube source, ITube target)
    {
        Calls.Add($"select {(int)source.Id}>{(int)target.Id}");
        if (CarriesOneBall) target.Container.Push(source.Container.Pop());
    }

    public void MoveQuick(ITube source, ITube target) => Calls.Add($"quick {(int)source.Id}>{(int)target.Id}");
    public void MoveUnselectTiles(ITube source, ITube target) => Calls.Add($"unselect {(int)source.Id}>{(int)target.Id}");
    public void Undo() => Calls.Add("undo");
}
