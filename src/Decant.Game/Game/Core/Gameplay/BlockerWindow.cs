using Game.Common.UI;

namespace Game.Core.Gameplay;

/// <summary>Keeps taps off the table while it is on top (between a win and the level-won window).</summary>
public sealed class BlockerWindow : WindowController
{
    public BlockerWindow(BlockerWindowView view) : base(view)
    {
    }

    public override EWindowType Type => EWindowType.Blocker;
}
