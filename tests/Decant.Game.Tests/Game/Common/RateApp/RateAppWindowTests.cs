/*
 * Plays the rate dialog through the scene harness by clicking its stars and buttons. Open boots a
 * scene, shows the window directly without asking the schedule, and returns the harness, the view
 * and the recorder of opened addresses. Each test then checks an answer by its traces: the view's
 * layout, the stored rate fields, the opened addresses and the analytics events. The harness
 * belongs to the test that called Open, which disposes it through its using declaration.
 */
using System.Text.Json;
using Game.Common.Data.Storages;
using Game.Common.RateApp;
using Game.Common.UI;
using Platform.Services;
using Decant.Game.Tests.Game.Menu;

namespace Decant.Game.Tests.Game.Common.RateApp;

/// <summary>The rate dialog in a real ball scene: the stars, both layouts and where each answer leads.</summary>
public class RateAppWindowTests
{
    // The desktop build's own page: a phone's store is no place to rate it.
    private const string Store = "https://decant.example.org/rate";

    private static (Decant.Game.Tests.Scenarios.SceneHarness Harness, RateAppWindowView View, RecordingUrlOpener Opener) Open()
    {
        var harness = MenuScene.BootToPlay();
        harness.Get<IUiController>().Show(EWindowType.RateApp);
        // Steps the scene on after Show, so that the tests click a dialog that has had frames to
        // open.
        harness.Step(30);
        // The cast holds only while the harness runs on the recording opener; with another one
        // each test here would fail at this line.
        return (harness, harness.Get<RateAppWindowView>(), (RecordingUrlOpener)harness.Platform.UrlOpener);
    }

    /// <summary>The rate dialog's analytics events, each as its name and parameters.</summary>
    private static string[] RateEvents(Decant.Game.Tests.Scenarios.SceneHarness harness) => harness.AnalyticsLines
        .Select(line => JsonDocument.Parse(line).RootElement)
        .Where(e => e.GetProperty("name").GetString()!.StartsWith("RateApp.", StringComparison.Ordinal))
        .Select(e => string.Join(" ", new[] { e.GetProperty("name").GetString()! }
            .Concat(e.GetProperty("parameters").EnumerateObject().Select(p => $"{p.Name}={p.Value}"))))
        .ToArray();

    [Fact]
    public void The_dialog_asks_with_its_texts_and_rate_cannot_be_pressed_before_a_star_is_chosen()
    {
        var (harness, view, opener) = Open();
        using var _ = harness;
        var configs = harness.Get<IConfigsStorage>();

        Assert.Equal(("Rate the game", "Enjoying the game? Please rate it, it helps us a lot!", "Later", "Rate"),
            (view.Title.Text, view.Message.Text, view.CancelText.Text, view.OkText.Text));
        Assert.True(view.Stars.Node.ActiveSelf && view.Message.Node.ActiveSelf && view.Cancel.Node.ActiveSelf && view.ContextRate.ActiveSelf);
        Assert.False(view.ContextThanks.ActiveSelf);
        Assert.False(view.Ok.Interactable);
        Assert.All(view.Stars.Stars, star => Assert.Equal(view.Stars.ColorDisable, star.Node.GetComponent<Platform.Ui.Image>()!.Color));

        // A click on the disabled button must leave no trace: the dialog stays on top and the
        // player is not marked as having rated.
        harness.Click(view.Ok.Node);
        harness.Step(5);
        Assert.Equal(EWindowType.RateApp, harness.Top());
        Assert.False(configs.RateAppClickRate);

        // Index 2 is the third star, so the rate becomes 3 and the stars up to it light as well,
        // while the last two keep the disabled colour.
        harness.Click(view.Stars.Stars[2].Node);
        Assert.True(view.Ok.Interactable);
        Assert.Equal(3, view.Stars.Rate);
        var lit = view.Stars.Stars.Select(star => star.Node.GetComponent<Platform.Ui.Image>()!.Color == view.Stars.ColorEnable);
        Assert.Equal(new[] { true, true, true, false, false }, lit);
        // Choosing a star only arms the Rate button; no address opens before that button is
        // pressed.
        Assert.Empty(opener.Opened);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void One_to_three_stars_thank_the_player_offer_the_feedback_mail_and_ok_then_only_closes(int stars)
    {
        var (harness, view, opener) = Open();
        using var _ = harness;
        var configs = harness.Get<IConfigsStorage>();

        // The list counts from 0, so a rating of 3 is the star at index 2.
        harness.Click(view.Stars.Stars[stars - 1].Node);
        harness.Click(view.Ok.Node);

        // The rated mark is set by this first press, while the dialog is still open with its
        // thanks; it does not wait for the closing OK.
        Assert.True(configs.RateAppClickRate);
        Assert.Equal(EWindowType.RateApp, harness.Top());
        Assert.True(view.ContextThanks.ActiveSelf);
        // The negated "or" demands that all four parts of the asking layout are hidden, not just
        // one of them.
        Assert.False(view.ContextRate.ActiveSelf || view.Stars.Node.ActiveSelf || view.Message.Node.ActiveSelf || view.Cancel.Node.ActiveSelf);
        Assert.Equal(("Thank you for your feedback!", "Write to us: feedback@decant.example.org",
                "We read every message and fix what we can in the next update.", "OK"),
            (view.Thanks.Text, view.EmailText.Text, view.UpdateText.Text, view.OkText.Text));

        // The mail link opens its address but leaves the dialog up, so the player can still read
        // the thanks and close it.
        harness.Click(view.Email.Node);
        Assert.Equal(new[] { "mailto:feedback@decant.example.org?subject=Suggestions%20for%20Flaskora&body=" }, opener.Opened);
        Assert.Equal(EWindowType.RateApp, harness.Top());

        // The same button has a second role now: in the thanks layout it only closes, so the mail
        // stays the one opened address and no third event is sent.
        harness.Click(view.Ok.Node);
        harness.WaitForPlay();
        Assert.Single(opener.Opened);
        // Read from the storage because the expected event must carry whatever level the booted
        // scene has, not a number fixed here.
        var level = harness.Get<IProgressStorage>().LastLevel;
        Assert.Equal(new[] { $"RateApp.0 click=rate rate={stars} level={level} mode=Balls", $"RateApp.0 click=email level={level} mode=Balls" }, RateEvents(harness));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Four_or_five_stars_open_the_store_page_and_close_the_dialog(int stars)
    {
        var (harness, view, opener) = Open();
        using var _ = harness;

        harness.Click(view.Stars.Stars[stars - 1].Node);
        harness.Click(view.Ok.Node);
        // A second press straight after the first must change nothing: the page opens once and a
        // single rate event is sent.
        harness.Click(view.Ok.Node);

        Assert.Equal(new[] { Store }, opener.Opened);
        Assert.True(harness.Get<IConfigsStorage>().RateAppClickRate);
        harness.WaitForPlay();
        Assert.Equal(new[] { $"RateApp.0 click=rate rate={stars} level={harness.Get<IProgressStorage>().LastLevel} mode=Balls" }, RateEvents(harness));
    }

    [Fact]
    public void Later_moves_the_counting_base_to_now_and_closes_without_rating()
    {
        var (harness, view, opener) = Open();
        using var _ = harness;
        var configs = harness.Get<IConfigsStorage>();
        // Set while the dialog is already open, so the 12 expected below shows that Later reads
        // the level when it is clicked and not when the window was shown.
        harness.Get<IProgressStorage>().LastLevel = 12;

        harness.Click(view.Cancel.Node);

        Assert.Equal((configs.LaunchCount, 12), (configs.RateAppLastShowLaunch, configs.RateAppLastShowLevel));
        Assert.False(configs.RateAppClickRate);
        Assert.Empty(opener.Opened);
        // Returning to play shows that the dialog has really closed and no longer holds the game
        // up.
        harness.WaitForPlay();
        Assert.Equal(new[] { "RateApp.0 click=later level=12 mode=Balls" }, RateEvents(harness));
    }
}
