/*
 * Walks from the settings page to the help window, then through the languages, and back out with
 * Escape, all in one booted scene. The window stack shows which window is on top, and the help
 * view is fetched once and read again after each language switch, so its open labels have to
 * follow the translator.
 */
using Game.Common.Translate;
using Game.Common.UI;
using Game.Menu.Help;
using Game.Menu.Settings;
using Platform.Input;

namespace Menu.Help;

/// <summary>The keys-and-mouse help opens from the settings, speaks every offered language, and the back key closes only it.</summary>
public class HelpWindowTests
{
    [Fact]
    public void The_settings_open_the_help_in_every_offered_language_and_the_back_key_closes_only_the_help()
    {
        using var harness = MenuScene.BootToPlay();
        harness.OpenMenu();
        var windows = harness.Get<IWindowsStack>();
        harness.Click(harness.Get<SettingsPageView>().Help.Node);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Help, 30), "the help did not open");

        var help = harness.Get<HelpWindowView>();
        Assert.Equal("Keys and mouse", help.Title.Text);
        Assert.Contains("Ctrl+Z: undo", help.Lines.Select(l => l.Text));
        var translator = harness.Get<ITranslator>();
        foreach (var language in harness.Get<ILanguageDatabase>().Available)
        {
            translator.SwitchLanguage(language);
            // The title joins the lines, so one pair of checks covers both: no text blank or
            // starting with '@', and no two texts alike within a language.
            var texts = help.Lines.Select(l => l.Text).Prepend(help.Title.Text).ToList();
            Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text) || text.StartsWith('@'), $"language {language}: '{text}'"));
            Assert.Equal(texts.Count, texts.Distinct().Count());
        }

        harness.Backend.PressKey(Key.Escape);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Menu, 60), "the back key did not close the help");
        // More frames run after the menu is back on top, so that one key press closing the menu as
        // well would show.
        harness.Step(30);
        Assert.Equal(EWindowType.Menu, windows.Peek()?.Type);
    }
}
