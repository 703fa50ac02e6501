/*
 * Writes the caller's translated captions onto the three callouts, while attaching, showing,
 * hiding and destroying come from the HintOverlay base.
 */
namespace Game.Core.Levels.Hints;

public sealed class HintToolsController : HintOverlay<HintToolsView>, IHintTools
{
    public HintToolsController(HintToolsView view) : base(view)
    {
    }

    public void SetTexts(string restart, string undo, string addTube)
    {
        View.Restart.Text = restart;
        View.Undo.Text = undo;
        View.AddTube.Text = addTube;
    }
}
