using Develop.Console;
using Engine.HierarchyParents;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Common.Offerwall;
using Game.Common.UI;
using Game.Core.Boosters;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Platform.Input;
using Platform.Nodes;
using Platform.Randomness;

namespace Develop.Cheats;

/// <summary>
/// The cheat keys of a development build, listed on screen in the log they keep: W wins the level, O shows
/// or hides the offer panel, Backspace undoes, Delete restarts, S shows or hides the list, and a digit clicks
/// the tube of that number in table order. While they are on, the letters and digits are theirs
/// (<see cref="CheatKeys"/>).
/// </summary>
public sealed class CheatCodeManager : IInitializable, IUpdatable, IDisposable
{
    public const string LogName = "Develop Log";

    private static readonly Key[] Digits =
    {
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9,
    };

    private readonly ICurrencyStorage _currencyStorage;
    private readonly ICurrentGameInfo _currentGameInfo;
    private readonly IGameplayEventChannel _gameplayEventChannel;
    private readonly IOfferwall _offerwall;
    private readonly IProgressStorage _progressStorage;
    private readonly ITable _table;
    private readonly IUndoController _undoController;
    private readonly IRestartController _restartController;
    private readonly ITubeEventChannel _tubeEventChannel;
    private readonly IInput _input;
    private readonly IRandomSource _random;
    private readonly IWindowsStack _windows;
    private readonly GameplayWindowView _playView;
    private readonly DevelopLog _log;
    private DevelopBandClaim? _claim;

    public CheatCodeManager(ICurrencyStorage currencyStorage, ICurrentGameInfo currentGameInfo, IGameplayEventChannel gameplayEventChannel,
        IOfferwall offerwall, IParentsProvider parentsProvider, IProgressStorage progressStorage, ITable table,
        IUndoController undoController, IRestartController restartController, ITubeEventChannel tubeEventChannel, IInput input,
        IRandomSource random, IWindowsStack windows, GameplayWindowView playView)
    {
        _currencyStorage = currencyStorage;
        _currentGameInfo = currentGameInfo;
        _gameplayEventChannel = gameplayEventChannel;
        _offerwall = offerwall;
        _progressStorage = progressStorage;
        _table = table;
        _undoController = undoController;
        _restartController = restartController;
        _tubeEventChannel = tubeEventChannel;
        _input = input;
        _random = random;
        _windows = windows;
        _playView = playView;
        _log = DevelopLog.Create(new Node(LogName, parentsProvider.Get("Develop")));
        _log.Log("Press 'W' for win this level");
        _log.Log("Press 'O' for open offer");
        _log.Log("Press 'S' for show/hide this text");
        _log.Log("Press '1', '2',..., '9' for click on tube");
        _log.Log("Press 'Backspace' to Undo");
        _log.Log("Press 'Delete' to Restart");
        _log.IsShow = true;
    }

    public DevelopLog Log => _log;

    public void Initialize() => _claim = DevelopBandClaim.Attach(_playView.ParentContent);

    public void Dispose() => _log.Node.Destroy();

    public void Update(float deltaTime)
    {
        // The play screen's keys: under the menu, a dialog or the won-level window the cheats rest too.
        var onPlay = _windows.Peek()?.Type is EWindowType.Gameplay or EWindowType.Tutorial;
        _log.Node.SetActive(onPlay);
        if (onPlay) Keys();
        if (_claim != null) _claim.BottomHeight = onPlay ? _log.Height : 0f;
    }

    private void Keys()
    {
        if (_input.IsKeyPressed(Key.W)) Win();
        if (_input.IsKeyPressed(Key.O)) ToggleOffer();
        if (_input.IsKeyPressed(Key.Backspace)) _undoController.Apply();
        if (_input.IsKeyPressed(Key.Delete)) _restartController.Apply();
        if (_input.IsKeyPressed(Key.S)) _log.IsShow = !_log.IsShow;
        for (var n = 0; n < Digits.Length; n++)
            if (_input.IsKeyPressed(Digits[n])) ClickTube(n);
    }

    private void Win()
    {
        var level = _currentGameInfo.Level;
        if (level == null) return;
        var prize = _random.Range(5, 10);
        // A balance typed up to the top of the range stays there rather than wrapping round to a debt.
        _currencyStorage.Coins = (int)Math.Min(int.MaxValue, (long)_currencyStorage.Coins + prize);
        _gameplayEventChannel.GameOver(new GameOverSignal(level, prize, level.Id == _progressStorage.LastLevel));
    }

    private void ToggleOffer()
    {
        if (_offerwall.IsShow) _offerwall.Hide();
        else _offerwall.Show();
    }

    private void ClickTube(int n)
    {
        var tubes = _table.Container;
        if (tubes.Count == 0) return;
        var tube = tubes[n % tubes.Count];
        if (tube.GetEnable()) _tubeEventChannel.OnClick(tube);
    }
}
