using Platform.Nodes;
using Platform.Ui;

namespace Game.Menu;

/// <summary>A page's tab on the menu window: its face takes the selected or unselected colour.</summary>
public sealed class MenuPageIconView : Component
{
    public EMenuPageType PageType { get; set; }
    public Image Image { get; set; } = null!;
    public Button Button { get; set; } = null!;
}
