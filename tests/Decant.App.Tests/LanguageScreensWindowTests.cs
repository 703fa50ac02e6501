using Decant.App.Tests.Support;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Gameplay;
using Game.Core.UI.Message;
using Microsoft.Extensions.DependencyInjection;

namespace Decant.App.Tests;

/// <summary>
/// The play screen, the settings page and the quit dialog in the real window in a language, as screenshots; where
/// tesseract has the language's data, it must read the screen's words back.
/// </summary>
public sealed class LanguageScreensWindowTests : IDisposable
{
    public enum Screen { Play, Settings, Quit, Languages, Help }

    private readonly string _data = Directory.CreateTempSubdirectory("decant-language-screens-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>Switches the language, deals a generated level, then opens the screen.</summary>
    private sealed class Script(IServiceProvider services, int language, Screen screen) : IUpdatable
    {
        private int _frames;

        public bool Done { get; private set; }

        public void Update(float deltaTime)
        {
            if (Done) return;
            _frames++;
            if (_frames == 20)
            {
                services.GetRequiredService<ITranslator>().SwitchLanguage(language);
                services.GetRequiredService<IProgressStorage>().LastLevel = 40;
                services.GetRequiredService<IGameplayStart>().Start(40);
            }
            if (_frames != 70) return;
            Done = true;
            if (screen is Screen.Settings or Screen.Languages) services.GetRequiredService<IUiController>().Show(EWindowType.Menu);
            if (screen == Screen.Help) services.GetRequiredService<IUiController>().Show(EWindowType.Help);
            if (screen == Screen.Languages) services.GetRequiredService<Game.Menu.Settings.SettingsPageView>().Language.Click();
            if (screen == Screen.Quit) services.GetRequiredService<IMessageController>().Show(EMessageType.ConfirmQuit);
        }
    }

    /// <summary>Runs the game to a screenshot of <paramref name="screen"/> in a window of the given size.</summary>
    public static string Shoot(string folder, int language, Screen screen, int width = 540, int height = 960, int frames = 150)
    {
        var data = Path.Combine(folder, $"{language}-{screen}-{width}x{height}");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "window.json"),
            $"{{ \"x\": 0, \"y\": 0, \"width\": {width}, \"height\": {height}, \"maximized\": false, \"fullscreen\": false }}");
        var shot = Path.Combine(folder, $"{screen}-{language}-{width}x{height}.png");
        Script? script = null;
        var exit = GameRun.Execute(new AppOptions { Unpaced = true, DataDirectory = data, Frames = frames, ScreenshotPath = shot }, new StringWriter(),
            services => services.AddSingleton<IUpdatable>(sp => script = new Script(sp, language, screen)));
        Assert.Equal(0, exit);
        Assert.True(script?.Done);
        if (Environment.GetEnvironmentVariable("DECANT_KEEP_SHOTS") is { Length: > 0 } keep)
            File.Copy(shot, Path.Combine(keep, Path.GetFileName(shot)), overwrite: true);
        return shot;
    }

    /// <summary>What tesseract reads in the picture, or null where it or the language's data is missing.</summary>
    private static string? Read(string png, string tessLanguage)
    {
        if (!Tool.Exists("tesseract")) return null;
        using var list = Tool.Start("tesseract", "--list-langs");
        var langs = list.StandardOutput.ReadToEnd();
        list.WaitForExit();
        if (!langs.Split('\n').Any(l => l.Trim() == tessLanguage)) return null;
        // One thread: the window tests run side by side, and tesseract's threads wait for each other by spinning,
        // which on a busy machine turns a fifth of a second into seconds of every core.
        using var ocr = Tool.Start("tesseract", [png, "stdout", "-l", tessLanguage, "--psm", "11"], new Dictionary<string, string> { ["OMP_THREAD_LIMIT"] = "1" });
        var text = ocr.StandardOutput.ReadToEnd();
        ocr.WaitForExit();
        return text;
    }

    private static string Text(int language, string key)
    {
        var table = new global::Platform.Assets.AssetLoader().Load<TranslationDatabaseAssets>();
        var column = table.Languages.Single(l => l.Language == language);
        return column[table.Keys.IndexOf(key)];
    }

    [WindowTheory]
    [InlineData(1, "ara")]
    [InlineData(17, "heb")]
    [InlineData(42, "hin")]
    [InlineData(36, "tha")]
    [InlineData(16, "ell")]
    [InlineData(39, "vie")]
    public void The_quit_dialog_and_the_settings_page_read_back_in_the_language(int language, string tessLanguage)
    {
        var quit = Shoot(_data, language, Screen.Quit);
        var settings = Shoot(_data, language, Screen.Settings);
        var quitText = Read(quit, tessLanguage);
        var settingsText = Read(settings, tessLanguage);
        if (quitText == null || settingsText == null) return;
        // Whole words, as a reader sees them: a word drawn letter by letter, unjoined or out of order reads as noise.
        AssertReads(quitText, Text(language, "ConfirmQuit.Title"), Text(language, "ConfirmQuit.Message"));
        AssertReads(settingsText, Text(language, "Sound"), Text(language, "Animation"), Text(language, "Language"), Text(language, "Skins"));
    }

    private static void AssertReads(string read, params string[] texts)
    {
        // Thai writes no spaces: its words are the pieces a line may break between.
        var words = texts.SelectMany(t => t.Split(' ', StringSplitOptions.RemoveEmptyEntries)).SelectMany(global::Platform.Ui.LineBreaks.Pieces)
            .Select(w => new string(w.Where(c => char.IsLetter(c) || char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.SpacingCombiningMark).ToArray())).Where(w => w.Length >= 3).Distinct().ToArray();
        var found = words.Count(w => read.Contains(w, StringComparison.Ordinal));
        Assert.True(found * 2 >= words.Length, $"read {found} of {words.Length} words ({string.Join(", ", words)}) in:\n{read}");
    }
}
