using BenchmarkDotNet.Attributes;
using Game.Common;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Storage;

namespace Decant.Benchmarks;

/// <summary>
/// One headless frame of the settings page, the screen with the most text, in a language: Latin and Cyrillic
/// drawn with the library's own fonts, Japanese, Arabic and Thai shaped. Lines are shaped when a text changes,
/// so a steady frame should cost the same in every language and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class LanguageFrameBenchmark
{
    private GameHost _host = null!;
    private GameApplication _app = null!;

    [Params(10, 30, 22, 1, 36)]
    public int Language { get; set; } = 10;

    [GlobalSetup]
    public void Setup()
    {
        SpriteLibrary.Include(GameSprites.Recipes());
        _host = new GameHost(new HeadlessBackend(), new World(), new Log());
        _app = new GameApplication(_host, PlatformServices.CreateHeadless(_host, new MemoryPreferenceStore()), new GameOptions());
        _app.LoadScene(SceneInstallers.Balls);
        _host.Step(3);
        var services = _app.SceneServices!;
        services.GetRequiredService<ITranslator>().SwitchLanguage(Language);
        services.GetRequiredService<IUiController>().Show(EWindowType.Menu);
        _host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _app.Dispose();

    [Benchmark(Description = "A frame of the settings page")]
    public void Frame() => _host.Step(1);
}
