using Platform.Nodes;

namespace Game.Menu.Help;

/// <summary>Stacks the help's lines again whenever one of them breaks into a different number of lines (a new language).</summary>
public sealed class HelpLinesLayout : Behaviour
{
    private readonly int[] _counts = new int[HelpWindowView.LineCount];

    public HelpWindowView View { get; set; } = null!;

    public override void LateUpdate(float deltaTime)
    {
        var changed = false;
        for (var i = 0; i < _counts.Length; i++)
        {
            var count = View.Lines[i].LineCount;
            if (count == _counts[i]) continue;
            _counts[i] = count;
            changed = true;
        }
        if (changed) View.Arrange();
    }
}
