/*
 * Opens the help from the settings page in a booted scene, then checks its text and layout in each
 * available language and how it closes. The language is switched while the help stays open, so the
 * same view must retranslate and lay itself out again each time. AssertEvenlySpaced measures the
 * lines after every switch, and the back key is tried last.
 */
using Game.Common.Translate;
using Game.Common.UI;
using Game.Menu.Help;
using Game.Menu.Settings;
using Platform.Input;

namespace Decant.Game.Tests.Game.Menu.Help;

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
            var texts = help.Lines.Select(l => l.Text).Prepend(help.Title.Text).ToList();
            // The title is checked together with the lines: none may be blank or start with '@',
            // and no two may be equal.
            Assert.All(texts, text => Assert.False(string.IsNullOrWhiteSpace(text) || text.StartsWith('@'), $"language {language}: '{text}'"));
            Assert.Equal(texts.Count, texts.Distinct().Count());
            // The new text needs steps to be laid out before its line counts and sizes are
            // measured.
            harness.Step(2);
            AssertEvenlySpaced(help, language);
        }

        harness.Backend.PressKey(Key.Escape);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.Menu, 60), "the back key did not close the help");
        // The extra steps would reveal the same key press closing the menu as well, after the help
        // has gone.
        harness.Step(30);
        Assert.Equal(EWindowType.Menu, windows.Peek()?.Type);
    }

    /// <summary>Each item's box holds its lines, and the air from one item's last line to the next item is the same.</summary>
    private static void AssertEvenlySpaced(HelpWindowView help, int language)
    {
        var gaps = new List<float>();
        for (var i = 0; i < help.Lines.Length; i++)
        {
            var line = help.Lines[i];
            Assert.True(line.LineCount >= 1, $"language {language}: line {i} was not laid out");
            // The first line takes one font size and each further line adds the font size times
            // the spacing: size 30, two lines and spacing 1.2 give 30 * (1 + 1.2) = 66.
            Assert.Equal(line.FontSize * (1 + (line.LineCount - 1) * line.LineSpacing), line.Node.Rect!.Size.Y, 0.01f);
            if (i == 0) continue;
            var above = help.Lines[i - 1].Node.Rect!;
            var rect = line.Node.Rect!;
            // Positions are box centres with Y pointing up, so the gap is the upper box's bottom
            // minus this box's top. Centres at 100 and 40 with heights of 40 give 80 - 60 = 20.
            gaps.Add(above.AnchoredPosition.Y - above.Size.Y / 2 - (rect.AnchoredPosition.Y + rect.Size.Y / 2));
        }
        // A gap of zero or less would mean touching or overlapping items. Max and Min need at
        // least one gap, so the help must have two or more lines.
        Assert.True(gaps.Max() - gaps.Min() < 0.01f && gaps.Min() > 0, $"language {language}: gaps {string.Join(", ", gaps)}");
    }
}
