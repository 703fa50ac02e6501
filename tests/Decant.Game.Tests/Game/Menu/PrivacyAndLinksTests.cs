/*
 * Checks the privacy window's text and scrolling, and the message shown when a link cannot be
 * opened. The first test shows the window directly through the UI controller, scrolls it with
 * pointer and keys, then switches through the available languages while it stays open. The second
 * sends a link through the link opener, waits for the message window and copies the address from
 * it.
 */
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.UI.Message;
using Game.Menu.Privacy;
using Platform.Input;
using Platform.Services;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Menu;

/// <summary>The privacy policy read inside the game, and links that say why they did not open.</summary>
public class PrivacyAndLinksTests
{
    [Fact]
    public void The_policy_reads_in_every_language_names_the_outbox_and_the_upload_and_scrolls_by_drag_and_keys()
    {
        using var harness = MenuScene.BootToPlay();
        harness.Get<IUiController>().Show(EWindowType.Privacy);
        harness.Step(30);
        var view = harness.Get<PrivacyWindowView>();
        var english = view.Text.Text;
        Assert.Contains("outbox", english, StringComparison.Ordinal);
        Assert.Contains("upload address", english, StringComparison.Ordinal);

        // A policy taller than its box: a drag up shows what lies below, and the arrow keys scroll too.
        view.Text.Text = english + "\n\n" + english;
        // The doubled text needs to be laid out before MaxOffset can tell how far it reaches
        // beyond the box.
        harness.Step(2);
        Assert.True(view.Scroll.MaxOffset > 0f, "the policy fits its box: nothing to scroll");
        // The viewport's own rectangle: the text inside it reaches far below.
        var rect = view.Scroll.Node.Rect!;
        var low = view.Scroll.Node.TransformPoint(new System.Numerics.Vector3(rect.LocalMin, 0));
        var high = view.Scroll.Node.TransformPoint(new System.Numerics.Vector3(rect.LocalMin + rect.Size, 0));
        var box = new ScreenBox(low.X, low.Y, high.X, high.Y);
        var x = (box.Left + box.Right) / 2;
        // Pointer y runs opposite to the box's y, hence the subtraction. With a screen 1000 high
        // and a box from 100 to 900, the press is at 880 and the release at 120, each 20 inside an
        // edge. The drag is then 760 long, within the accepted 680 to 800.
        harness.Backend.PressAt(new System.Numerics.Vector2(x, harness.Backend.ScreenSize.Y - box.Bottom - 20));
        harness.Step();
        harness.Backend.MoveTo(new System.Numerics.Vector2(x, harness.Backend.ScreenSize.Y - box.Top + 20));
        harness.Step();
        harness.Backend.ReleaseAt(new System.Numerics.Vector2(x, harness.Backend.ScreenSize.Y - box.Top + 20));
        harness.Step();
        // The text followed the pointer up by about the viewport's height.
        Assert.InRange(view.Scroll.Offset, rect.Size.Y - 120, rect.Size.Y);
        // Presses on until the end of the text is reached; the offset must then rest at its
        // maximum and not run past it.
        for (var i = 0; i < 40; i++)
        {
            harness.Backend.PressKey(Key.Down);
            harness.Step();
        }
        Assert.Equal(view.Scroll.MaxOffset, view.Scroll.Offset, 0.01f);
        harness.Backend.PressKey(Key.Up);
        harness.Step();
        Assert.True(view.Scroll.Offset < view.Scroll.MaxOffset, "the up key did not scroll back");

        // Every language has its own text of the policy.
        var translator = harness.Get<ITranslator>();
        // Equal texts fall together in the set, so a language that reuses another's policy, or a
        // window that ignores the switch, leaves fewer entries than there are languages.
        var texts = new HashSet<string>();
        foreach (var language in harness.Get<ILanguageDatabase>().Available)
        {
            translator.SwitchLanguage(language);
            Assert.False(view.Text.Text.StartsWith('@'), $"language {language} has no policy");
            texts.Add(view.Text.Text);
        }
        Assert.Equal(harness.Get<ILanguageDatabase>().Available.Count, texts.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mail_link_nothing_can_open_says_so_and_copies_the_address(bool refusedAtOnce)
    {
        using var harness = MenuScene.BootToPlay();
        var opener = (RecordingUrlOpener)harness.Platform.UrlOpener;
        var links = harness.Get<global::Game.Common.Links.ILinkOpener>();
        const string mail = "mailto:feedback@decant.example.org?subject=Suggestions for Decant&body=";

        // The file link is turned down by Open itself. The mail link is passed on first, and its
        // failure is reported afterwards through the opener. Both ways must end in the same
        // message.
        if (refusedAtOnce)
        {
            links.Open("file:///etc/passwd");
        }
        else
        {
            links.Open(mail);
            opener.Fail(mail);
        }
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Message, 30), "nothing told the player");
        harness.Step(30);
        var message = harness.Get<MessageWindowView>();
        // A mail link is cut down to the bare address, without scheme or subject, while the
        // refused link is shown whole. The clipboard must receive exactly this text.
        var shown = refusedAtOnce ? "file:///etc/passwd" : "feedback@decant.example.org";
        Assert.Contains(shown, message.Message.Text, StringComparison.Ordinal);
        Assert.Equal("Copy address", message.FirstLabel.Text);

        harness.Click(message.FirstButton.Node);
        Assert.Equal(shown, harness.Backend.Clipboard);
        Assert.True(harness.RunUntil(() => harness.Top() == EWindowType.Gameplay, 60), "the message stayed");
    }
}
