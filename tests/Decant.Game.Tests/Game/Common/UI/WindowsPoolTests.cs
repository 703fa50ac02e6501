/*
 * Checks that a window waiting in the pool cannot be pressed, by casting a press at its button
 * while parked, while open and after it is parked again.
 */
using System.Numerics;
using Game.Common.UI;

namespace Decant.Game.Tests.Game.Common.UI;

public class WindowsPoolTests
{
    [Fact]
    public void A_parked_window_takes_no_press_and_an_open_one_does()
    {
        // Fades are off, so Show and Hide take full effect before the next frame.
        var f = new WindowsFixture(fade: false, EWindowType.Gameplay, EWindowType.Levels);
        var view = f.Windows[EWindowType.Levels].OwnView;
        var (button, _, _) = UiWidgets.Button(view.Node, "Choose", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400), 40);
        f.Host.Step(1);

        // Parked out of sight, the window's button is still laid out somewhere on the screen: a press there
        // must not reach it.
        var parked = new Vector2(button.Node.WorldPosition.X, button.Node.WorldPosition.Y);
        Assert.Null(f.Host.PointerRouter.RaycastAt(f.Host.World, parked));

        f.Mediator.Show(EWindowType.Levels);
        f.Host.Step(1);
        // The position is read again after each move, because the button's place may differ
        // between the pool and the canvas.
        var open = new Vector2(button.Node.WorldPosition.X, button.Node.WorldPosition.Y);
        Assert.Same(button.Node, f.Host.PointerRouter.RaycastAt(f.Host.World, open)?.Node);

        f.Mediator.Hide(EWindowType.Levels);
        f.Host.Step(1);
        var parkedAgain = new Vector2(button.Node.WorldPosition.X, button.Node.WorldPosition.Y);
        // Repeated after a Hide, since a window returned to the pool takes a different path there
        // than one that was never opened.
        Assert.Null(f.Host.PointerRouter.RaycastAt(f.Host.World, parkedAgain));
    }
}
