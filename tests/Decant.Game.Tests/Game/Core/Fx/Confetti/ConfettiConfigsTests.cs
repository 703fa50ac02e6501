/*
 * Checks the two lookups behind a confetti show: choosing among the shows of a win type by a
 * random draw, and turning a burst index into its model. The draw is scripted, so the outcome is
 * known. In the show tests the burst index serves only as a label telling which show came out.
 */
using Decant.Game.Tests.Support;
using Game.Core.Fx;
using Game.Core.Fx.Confetti;

namespace Decant.Game.Tests.Game.Core.Fx.Confetti;

public class ConfettiConfigsTests
{
    private static ScriptModel Show(EConfettiFxScriptType type, int index) =>
        new() { ScriptType = type, Scripts = [new ScriptItem { Index = index, Pause = 1f }] };

    /// <summary>
    /// The High show sits between the Easy ones, so a choice from the unfiltered list would show:
    /// draw 1 would give 7 instead of 1.
    /// </summary>
    private static readonly ConfettiFxConfigAssets Assets = new()
    {
        Items = [Show(EConfettiFxScriptType.Easy, 0), Show(EConfettiFxScriptType.High, 7), Show(EConfettiFxScriptType.Easy, 1), Show(EConfettiFxScriptType.Easy, 2)],
    };

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    [InlineData(int.MaxValue - 1, 0)] // 2147483646 = 3 × 715827882
    public void A_show_is_the_draw_modulo_the_shows_of_its_type_in_asset_order(int draw, int expectedIndex)
    {
        var random = new ScriptedRandom();
        random.Ints.Enqueue(draw);
        // Three shows are Easy, so draw 5 gives 5 % 3 = 2, the last of them.
        Assert.Equal(expectedIndex, new ConfettiFxConfigs(Assets, random).GetRandom(EConfettiFxScriptType.Easy).Single().Index);
    }

    [Fact]
    public void A_type_without_shows_and_a_burst_kind_past_the_list_are_configuration_errors()
    {
        var configs = new ConfettiFxConfigs(Assets, new ScriptedRandom());
        Assert.Contains("Tutorial", Assert.Throws<KeyNotFoundException>(() => configs.GetRandom(EConfettiFxScriptType.Tutorial)).Message);
        var database = new ConfettiFxDatabase(new ConfettiFxDatabaseAssets { Items = [new ConfettiFxModel { Prefab = "ConfettiPop" }] });
        Assert.Equal("ConfettiPop", database.Get(0).Prefab);
        Assert.Throws<ArgumentOutOfRangeException>(() => database.Get(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => database.Get(-1));
    }
}
