/*
 * Drives the get-prize window through its real view and checks what it asks of its collaborators.
 * The test class plays nearly all of them itself and passes itself to the window, so their calls
 * land in one list in the order they were made. Opening the window draws a skin, announces it and
 * plays an effect; the two buttons then either put the skin on the table or just keep it, and both
 * go back, which closes the window.
 */
using Engine.Data;
using Game.Common.Analytics;
using Game.Common.Translate;
using Game.Common.UI;
using Game.Core.Field.Skins;
using Game.Core.Fx;
using Game.Core.Gameplay;
using Game.Menu.Skins;
using Platform.Rendering;

namespace Decant.Game.Tests.Game.Core.Gameplay;

/// <summary>The get-prize window with its real view; the shop, the skins channel and the reskinner are recorded.</summary>
public sealed class GetPrizeWindowTests : IWindowActionListen, IShopTubesController, ISkinsEventChannel, IFieldReskiner,
    IGameplayAnalytics, ITranslator, IFxController
{
    private readonly GetPrizeWindowView _view = GetPrizeWindowView.CreateTemplate().Instantiate().GetComponent<GetPrizeWindowView>()!;
    private readonly List<string> _calls = new();
    private readonly GetPrizeWindow _window;
    private readonly Sprite _barrel = new("Barrel", new Texture("Barrel", 1, 1, new byte[] { 255, 255, 255, 255 }));

    public GetPrizeWindowTests()
    {
        var skins = new EmptyTubeSkins();
        // Both skins share one sprite and differ in the backlight flag, so the theory below tests
        // the flag and not the picture.
        skins.Add(ETubeSkin.TubeSkin3, new TubeSkinData { TubeSkin = ETubeSkin.TubeSkin3, Barrel = _barrel, Color = new Color(1, 0.5f, 0), IsBacklight = true });
        skins.Add(ETubeSkin.TubeSkin4, new TubeSkinData { TubeSkin = ETubeSkin.TubeSkin4, Barrel = _barrel, IsBacklight = false });
        _window = new GetPrizeWindow(_view, this, this, skins, this, this, this, this);
    }

    public bool IsAvailable => true;

    int IShopTubesController.CurrentPrice => 0;

    bool IShopTubesController.IsCanUnlock => true;

    public int Language => 10;

    /// <summary>
    /// The skin the next draw returns. Set it before WindowOpen, since the draw happens during
    /// opening.
    /// </summary>
    private ETubeSkin Won { get; set; } = ETubeSkin.TubeSkin3;

    void IFxController.Play(EFxGameType type) => _calls.Add($"fx {type}");

    [Theory]
    [InlineData(ETubeSkin.TubeSkin3, true)]
    [InlineData(ETubeSkin.TubeSkin4, false)]
    public void Opening_unlocks_a_skin_announces_it_and_shows_its_tube_with_the_backlight_it_asks_for(ETubeSkin skin, bool backlight)
    {
        Won = skin;
        _window.WindowOpen(this);

        Assert.Equal(new[] { "open", $"fire Tubes {skin}", "fx Coins" }, _calls);
        Assert.Same(_barrel, _view.Prize.Sprite);
        Assert.Equal(backlight, _view.Backlight.Node.ActiveSelf);
        // The translator returns the key itself, so the captions show which keys were asked for.
        Assert.Equal(new[] { "NewTubeTitle", "Prize.Keep", "Prize.UseNow" }, new[] { _view.Title.Text, _view.GetCaption.Text, _view.ApplyCaption.Text });
    }

    [Fact]
    public void Apply_puts_the_won_skin_on_the_table_and_get_only_keeps_it()
    {
        _window.WindowOpen(this);
        _view.Apply.Click();
        // Skips the three entries made by opening: the draw, the signal and the effect. The
        // remaining order counts too: apply reports to analytics before going back, while get goes
        // back first.
        Assert.Equal(new[] { "reskin TubeSkin3", "analytics get_prize apply", "back" }, _calls.Skip(3));

        _calls.Clear();
        _window.WindowOpen(this);
        _view.Get.Click();
        Assert.Equal(new[] { "back", "analytics get_prize get" }, _calls.Skip(3));
    }

    ETubeSkin IShopTubesController.OpenRandom()
    {
        _calls.Add("open");
        return Won;
    }

    void ISkinsEventChannel.Fire(SkinSignal signal) => _calls.Add($"fire {signal.SkinType} {signal.Args}");
    void IFieldReskiner.Reskin(ETubeSkin tubeSkin) => _calls.Add("reskin " + tubeSkin);

    void IFieldReskiner.Reskin(ETileSkin tileSkin) => _calls.Add("reskin " + tileSkin);
    void IGameplayAnalytics.OnClickButton(string place, string button) => _calls.Add($"analytics {place} {button}");
    string ITranslator.Get(string key) => key;
    string ITranslator.Get(string key, object[] args) => key;
    void ITranslator.SwitchLanguage(int language) { }

    void IWindowActionListen.OnOpenned(IWindow window) { }
    void IWindowActionListen.OnClosed(IWindow window) { }
    void IWindowActionListen.Back(IWindow window)
    {
        // Closes the window inside the call, so the test can open the same window again for the
        // second button.
        _calls.Add("back");
        window.WindowClose();
    }
    /// <summary>
    /// Leaves no entry in the list, so a switch or a show would pass unnoticed here.
    /// </summary>
    void IWindowActionListen.Switch(EWindowType windowType) { }
    void IWindowActionListen.Show(EWindowType windowType) { }

    private sealed class EmptyTubeSkins : ADatabase<ETubeSkin, TubeSkinData>, ITubeSkinsDatabase;
}
