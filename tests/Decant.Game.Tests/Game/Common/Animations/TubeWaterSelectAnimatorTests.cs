/*
 * Selects and deselects one water tube through a real MoveAnimator and checks where it comes to
 * rest each time.
 */
using System.Numerics;
using Decant.Game.Tests.Support.Balls;
using Game.Common.Animations;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Decant.Game.Tests.Game.Common.Animations;

public class TubeWaterSelectAnimatorTests
{
    private sealed class Places : ITablePositionProvider
    {
        /// <summary>
        /// Puts the tubes 100 units apart at height 20, so tube 1 belongs at (100, 20, 0).
        /// </summary>
        public Vector3 Get(TubeId id) => new(100 * (int)id, 20, 0);
    }

    [Fact]
    public void A_selected_water_tube_rises_50_units_above_its_place_and_returns_to_it()
    {
        var animator = new MoveAnimator(new MoveConfigs());
        var select = new TubeWaterSelectAnimator(animator, new Places());
        var table = new FakeTable(4, "1", "2");
        var tube = table[1];

        select.Select(tube);
        // Twenty frames are a third of a second, longer than the move. The tube ends at 20 + 50 =
        // 70.
        for (var i = 0; i < 20; i++) animator.Update(1f / 60f);
        Assert.Equal(new Vector3(100, 70, 0), tube.Position);

        select.Unselect(tube);
        for (var i = 0; i < 20; i++) animator.Update(1f / 60f);
        Assert.Equal(new Vector3(100, 20, 0), tube.Position);
    }
}
