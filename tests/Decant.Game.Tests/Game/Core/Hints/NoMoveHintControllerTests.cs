/*
 * Runs the no-move panel with its real view inside a headless game host. The test class acts as
 * the play window and the translator, and four copies of one Booster stub stand behind the
 * buttons. Show attaches the view to ParentContent and sets the buttons from the state of the
 * boosters, Update looks at that state again from time to time, and Hide ends in the view being
 * detached. Set up the boosters before Show, unless the test is about a later refresh.
 */
using Game.Common.Configs;
using Game.Common.Translate;
using Game.Core.Boosters;
using Game.Core.Gameplay;
using Game.Core.Hints;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;

namespace Decant.Game.Tests.Game.Core.Hints;

/// <summary>The no-move panel with its real view over a stand-in play window.</summary>
public sealed class NoMoveHintControllerTests : IDisposable, IGameplayWindow, ITranslator
{
    private sealed class Booster : IUndoController, ISkipController, IEmptyTubeController, IRestartController
    {
        /// <summary>
        /// Subscribers are dropped, so a change in a booster can reach the panel just through
        /// Update.
        /// </summary>
        public event Action? OnRefresh
        {
            add { }
            remove { }
        }

        public bool IsAvailable { get; set; } = true;
        public bool IsCanUseAds { get; set; }
        public bool IsEnableAds { get; set; }
        /// <summary>
        /// A negative count stands for no limit to show, and the panel then leaves the count text
        /// empty.
        /// </summary>
        public int Count { get; set; } = -1;
        public int Applied { get; private set; }
        public void Apply() => Applied++;
    }

    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly NoMoveHintView _view;
    private readonly NoMoveHintController _hint;
    private readonly Booster _restart = new();
    private readonly Booster _undo = new();
    private readonly Booster _addTube = new();
    private readonly Booster _skip = new();

    public NoMoveHintControllerTests()
    {
        // Built before the controller, which gets this object as its window and parents the view
        // to this node.
        ParentContent = new Node("Content", _host.World.SceneRoot);
        ParentContent.EnsureRect().Stretch();
        _view = NoMoveHintView.CreateTemplate().Instantiate().GetComponent<NoMoveHintView>()!;
        _hint = new NoMoveHintController(_view, this, _restart, _undo, _addTube, _skip, new TimeSettings(), this);
    }

    public Node ParentContent { get; }

    public int Language => 10;

    /// <summary>
    /// xUnit calls this after each test, so a host does not outlive the test that made it.
    /// </summary>
    public void Dispose() => _host.Dispose();

    private void Frames(int n)
    {
        // Closing is finished over several host frames, so a test has to run some before it looks
        // at the parent node.
        for (var i = 0; i < n; i++) _host.Frame();
    }

    [Theory]
    // ads off: undo and skip are free and always there; add-tube only under its cap
    [InlineData(true, true, true, -1)]
    [InlineData(true, false, true, -1)]
    // ads on: no undos left and no ad ready takes undo off the panel
    [InlineData(false, true, false, 0)]
    [InlineData(true, true, false, 3)]
    public void A_booster_that_cannot_be_used_is_taken_off_the_panel(bool undo, bool addTube, bool skip, int count)
    {
        _undo.IsAvailable = undo;
        _undo.Count = count;
        _addTube.IsAvailable = addTube;
        _skip.IsAvailable = skip;

        _hint.Show();

        Assert.True(_hint.IsShow);
        Assert.Same(ParentContent, _view.Node.Parent);
        Assert.Equal(undo, _view.Undo.Node.ActiveSelf);
        Assert.Equal(addTube, _view.AddTube.Node.ActiveSelf);
        Assert.Equal(skip, _view.Skip.Node.ActiveSelf);
        // Restart has no row of its own in the data: it stays on the panel whatever the other
        // three do.
        Assert.True(_view.Restart.Node.ActiveSelf);
        // A count of 0 is written as "0", and just -1 gives an empty text.
        Assert.Equal(count >= 0 ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "", _view.UndoCount.Text.Text);
        Assert.Equal("NoMoves", _view.Title.Text);
        Assert.Equal("Booster.AddTube", _view.AddTubeCaption.Text);
    }

    [Fact]
    public void An_ad_that_becomes_ready_shows_on_the_panel_within_the_refresh_interval()
    {
        _skip.IsAvailable = false;
        _hint.Show();
        Assert.False(_view.Skip.Node.ActiveSelf);
        _skip.IsAvailable = true;
        _skip.IsCanUseAds = true;
        _skip.IsEnableAds = true;
        // 30 updates are half a second, too early for a refresh. With the next 40 the total is
        // about 1.17 seconds, so the refresh must fall between those two points.
        for (var i = 0; i < 30; i++) _hint.Update(1f / 60f);
        Assert.False(_view.Skip.Node.ActiveSelf);
        for (var i = 0; i < 40; i++) _hint.Update(1f / 60f);
        Assert.True(_view.Skip.Node.ActiveSelf);
        Assert.True(_view.Skip.BadgeBackground.Node.ActiveSelf);
        Assert.True(_view.Skip.IsAdsEnable);
    }

    [Fact]
    public void Each_button_uses_its_booster_once_even_after_a_second_show_and_none_after_the_hide()
    {
        _hint.Show();
        // A second show must not hook the buttons up twice, or one click would apply a booster two
        // times.
        _hint.Show();
        _view.Restart.Click();
        _view.Undo.Button.Click();
        _view.AddTube.Button.Click();
        _view.Skip.Button.Click();
        Assert.Equal(new[] { 1, 1, 1, 1 }, new[] { _restart.Applied, _undo.Applied, _addTube.Applied, _skip.Applied });

        _view.Close.Click();
        // The flag drops at the click, while the view leaves its parent some frames later.
        Assert.False(_hint.IsShow);
        Frames(20);
        Assert.Null(_view.Node.Parent);
        // The view still exists after it is detached, so this click shows that its handlers were
        // removed.
        _view.Undo.Button.Click();
        Assert.Equal(1, _undo.Applied);
    }

    [Fact]
    public void A_hide_runs_in_full_even_when_the_panel_is_not_shown()
    {
        // No show came before, so hiding has to cope with a view that has no parent.
        _hint.Hide();
        Assert.False(_hint.IsShow);
        Assert.Null(_view.Node.Parent);
    }

    void IGameplayWindow.SetTooltip(string text) { }
    void IGameplayWindow.SetPanelEnable(bool enable) { }
    string ITranslator.Get(string key) => key;
    string ITranslator.Get(string key, object[] args) => key;
    void ITranslator.SwitchLanguage(int language) { }
}
