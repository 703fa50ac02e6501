/*
 * Checks how the level generator proxy settles on the new or the old generator and then passes
 * Generate on to it. Make builds a proxy over two fresh storages, a test runs Initialize or
 * Generate, and the choice is read back from ConfigsStorage.GenerateType. Which generator answered
 * is told by the tube total: 5 comes from Gradient, 11 from the old generator.
 */
using Game.Common.Data.Storages;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Levels;

public class LevelInfoGeneratorProxyTests
{
    private static readonly LevelsGradientSettings Gradient = new()
    {
        // Far from anything the old generator deals, so the generator in use is plain from the result.
        TubeCount = [new LevelGradientInfo { level = 0, size = 5 }],
        TubeSize = [new LevelGradientInfo { level = 0, size = 3 }],
    };

    private static (LevelInfoGeneratorProxy Proxy, ConfigsStorage Configs, ProgressStorage Progress) Make(
        EGeneratorType stored, int lastLevel)
    {
        var configs = new ConfigsStorage { GenerateType = stored };
        var progress = new ProgressStorage { LastLevel = lastLevel };
        var proxy = new LevelInfoGeneratorProxy(new LevelInfoGeneratorNew(Gradient), new LevelInfoGeneratorOld(), configs, progress);
        return (proxy, configs, progress);
    }

    /// <summary>
    /// A stored None is settled from LastLevel: 350 still gives New, 351 gives Old. A choice
    /// already stored stands whatever the progress, so New stays New at 5000.
    /// </summary>
    [Theory]
    [InlineData(EGeneratorType.None, 0, EGeneratorType.New)]
    [InlineData(EGeneratorType.None, 350, EGeneratorType.New)]
    [InlineData(EGeneratorType.None, 351, EGeneratorType.Old)]
    [InlineData(EGeneratorType.Old, 0, EGeneratorType.Old)]
    [InlineData(EGeneratorType.New, 5000, EGeneratorType.New)]
    public void Initialize_settles_the_choice_once(EGeneratorType stored, int lastLevel, EGeneratorType expected)
    {
        var (proxy, configs, _) = Make(stored, lastLevel);

        proxy.Initialize();

        Assert.Equal(expected, configs.GenerateType);
    }

    [Theory]
    [InlineData(EGeneratorType.New, 5)]
    [InlineData(EGeneratorType.Old, 11)]
    public void Generate_uses_the_chosen_generator(EGeneratorType stored, int expectedTotal)
    {
        var (proxy, _, _) = Make(stored, 0);

        Assert.Equal(expectedTotal, proxy.Generate(42).Total);
    }

    [Fact]
    public void Generate_chooses_when_nothing_was_chosen_yet()
    {
        // Initialize is not called, so Generate itself has to settle None, and 400 is past 350.
        var (proxy, configs, _) = Make(EGeneratorType.None, 400);

        var info = proxy.Generate(42);

        Assert.Equal(EGeneratorType.Old, configs.GenerateType);
        Assert.Equal(11, info.Total);
    }

    [Fact]
    public void An_old_choice_is_kept_when_the_progress_later_falls_below_the_threshold()
    {
        var (proxy, configs, progress) = Make(EGeneratorType.None, 900);
        proxy.Initialize();

        // A choice made afresh at level 10 would be New, so getting Old shows that the stored
        // value decides.
        progress.LastLevel = 10;
        var info = proxy.Generate(42);

        Assert.Equal(EGeneratorType.Old, configs.GenerateType);
        Assert.Equal(11, info.Total);
    }
}
