using BenchmarkDotNet.Attributes;
using Game.Common.Translate;
using Platform.Assets;
using Platform.Raylib;
using Platform.Rendering;
using Platform.Text;

namespace Decant.Benchmarks;

/// <summary>
/// What the window's default font costs when a language comes on screen: the font opened with printable ASCII and
/// the English texts' letters (the start), and a switch from English to another language, whose new letters are
/// rasterised and added to the open font within one frame. Needs DISPLAY: the atlas lives in the graphics library.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)] // each run opens or grows a font of its own
public class GlyphFontBenchmark
{
    private RaylibBackend _backend = null!;
    private TranslationDatabaseAssets _table = null!;
    private string _path = "";
    private RaylibGlyphFont? _font;
    private FontAsset _asset = null!;

    [Params(30, 15, 16, 39)]
    public int Language { get; set; } = 30;

    [GlobalSetup]
    public void Setup()
    {
        _backend = RaylibBackend.Open(new RaylibWindowSettings { Title = "Decant glyph bench" });
        _table = new AssetLoader().Load<TranslationDatabaseAssets>();
        _path = FontLibrary.Locate().Default.Path;
    }

    [GlobalCleanup]
    public void Cleanup() => _backend.Dispose();

    [IterationSetup(Target = nameof(Switch))]
    public void OpenInEnglish() => _font = RaylibGlyphFont.Open(_asset = Asset(10));

    [IterationCleanup]
    public void Close() => _font?.Dispose();

    [Benchmark(Description = "Open the font in English")]
    public void Open() => _font = RaylibGlyphFont.Open(Asset(10));

    [Benchmark(Description = "Switch from English to the language")]
    public bool Switch()
    {
        Letters(_asset, Language);
        return _font!.Add(_asset.Codepoints);
    }

    private FontAsset Asset(int language)
    {
        var asset = new FontAsset("Default", _path, FontLibrary.BaseSize, GameCodepoints.Basic());
        Letters(asset, language);
        return asset;
    }

    private void Letters(FontAsset asset, int language)
    {
        var column = _table.Languages.Single(l => l.Language == language);
        asset.AddCodepoints(GameCodepoints.Of(column.Name));
        for (var i = 0; i < column.Count; i++) asset.AddCodepoints(GameCodepoints.Of(column[i]));
    }
}
