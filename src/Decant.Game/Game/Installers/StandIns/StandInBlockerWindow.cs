using Game.Common.UI;

namespace Game.Installers.StandIns;

/// <summary>Stand-in until the blocker window lands: covers the screen between a win and the won-level card.</summary>
public sealed class StandInBlockerWindow : WindowController
{
    public StandInBlockerWindow(StandInBlockerWindowView view) : base(view)
    {
    }

    public override EWindowType Type => EWindowType.Blocker;
}
