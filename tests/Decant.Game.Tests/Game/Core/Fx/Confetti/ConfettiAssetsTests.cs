/*
 * Checks the authored confetti shows against the templates built in code. Both asset sets load
 * once into static fields. A show's script items point by index into the model list, and each
 * model names its prefab by string, so the tests follow those two links and then compare pauses
 * with piece lifetimes.
 */
using Game.Core.Fx;
using Game.Core.Fx.Confetti;
using Platform.Assets;

namespace Decant.Game.Tests.Game.Core.Fx.Confetti;

/// <summary>The authored shows: every win has one, every burst exists, and no scrap is still falling when its burst is removed.</summary>
public class ConfettiAssetsTests
{
    private static readonly ConfettiFxConfigAssets Shows = new AssetLoader().Load<ConfettiFxConfigAssets>();
    private static readonly ConfettiFxDatabaseAssets Models = new AssetLoader().Load<ConfettiFxDatabaseAssets>();

    [Fact]
    public void Every_kind_of_win_has_a_show_of_bursts_that_exist()
    {
        var templates = ConfettiTemplates.Collection().Prefabs.Select(p => p.Name).ToHashSet();
        // The loop runs over the enum itself, so a new win type fails here until a show is
        // authored for it.
        foreach (var type in Enum.GetValues<EConfettiFxScriptType>())
            Assert.Contains(Shows.Items, s => s.ScriptType == type);
        Assert.All(Shows.Items, show =>
        {
            Assert.NotEmpty(show.Scripts);
            Assert.All(show.Scripts, item => Assert.InRange(item.Index, 0, Models.Items.Length - 1));
        });
        Assert.All(Models.Items, m => Assert.Contains(m.Prefab, templates));
    }

    [Fact]
    public void Each_burst_lives_out_its_pieces_before_the_show_removes_it()
    {
        var emissions = ConfettiTemplates.Collection().Prefabs.ToDictionary(p => p.Name, p => p.Instantiate().GetComponent<ConfettiFxView>()!.Burst.Emission);
        foreach (var show in Shows.Items)
            for (var k = 0; k < show.Scripts.Length; k++)
            {
                // A burst stays from its start to the end of the last pause.
                var left = show.Scripts.Skip(k).Sum(i => i.Pause);
                var emission = emissions[Models.Items[show.Scripts[k].Index].Prefab];
                // The last piece can start at Duration and then live LifeMax. With pauses of 0.2,
                // 0.3 and 1 s, the second burst has 0.3 + 1 = 1.3 s left to cover that sum.
                Assert.True(left >= emission.LifeMax + emission.Duration,
                    $"'{show.Tag}': burst {k} is removed {left} s after it starts, but its pieces live {emission.LifeMax + emission.Duration} s");
            }
    }
}
