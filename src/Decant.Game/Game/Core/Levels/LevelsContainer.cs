/*
 * Shows a run of consecutive levels on a fixed set of buttons that are created once and refilled
 * on every move. Initialize has to come before any paging call, since it fills the slots ShowPage
 * writes to; it paints nothing itself, so LevelsWindow follows it with ToHome. Paging shifts the
 * page start, clamps it and repaints from the progress and time storages. A click comes back
 * through OnItemClick, which filters it before raising OnLevelClick.
 */
using Game.Common.Data.Storages;
using Game.Core.Gameplay;
using Platform.Nodes;

namespace Game.Core.Levels;

/// <summary>
/// Pages of 25 level buttons from level 1 on (level 0 is the tutorial and is never listed). The player
/// may page a few hundred levels past the newest one, more the further they have come.
/// </summary>
public sealed class LevelsContainer : ILevelsContainer
{
    public const int ArrayLength = 25;
    private const int HomeOffset = ArrayLength / 2;
    private const int FirstLevel = 1;

    // The last page ends at int.MaxValue, so no number on it overflows.
    private const int LastPageStart = int.MaxValue - (ArrayLength - 1);

    private readonly IProgressStorage _progressStorage;
    private readonly ICurrentGameInfo _currentGameInfo;
    private readonly ILevelItemFactory _itemFactory;
    private readonly ILevelViewSettingsDatabase _settings;
    private readonly ITimeLevelStorage _timeLevelStorage;
    private readonly ILevelItem[] _items = new ILevelItem[ArrayLength];
    private int _startLevel = FirstLevel;

    public LevelsContainer(IProgressStorage progressStorage, ICurrentGameInfo currentGameInfo, ILevelItemFactory itemFactory,
        ILevelViewSettingsDatabase settings, ITimeLevelStorage timeLevelStorage)
    {
        _progressStorage = progressStorage;
        _currentGameInfo = currentGameInfo;
        _itemFactory = itemFactory;
        _settings = settings;
        _timeLevelStorage = timeLevelStorage;
    }

    public event Action<int>? OnLevelClick;

    public bool IsInitialize { get; private set; }

    public int StartLevel => _startLevel;

    public bool CanGoLeft => _startLevel > FirstLevel;

    public bool CanGoRight => _startLevel < RightCap(_progressStorage.LastLevel);

    public void Initialize(Node parent)
    {
        if (IsInitialize) throw new InvalidOperationException("The levels container is initialised already.");
        for (var i = 0; i < ArrayLength; i++)
        {
            var item = _itemFactory.Create();
            item.Attach(parent);
            item.Listen(OnItemClick);
            _items[i] = item;
        }
        IsInitialize = true;
    }

    public void ToHome()
    {
        // Puts the newest level in the middle slot: 100 gives a start of 88 and a page of 88 to
        // 112. Up to 13 the page starts at 1.
        _startLevel = Math.Max(_progressStorage.LastLevel - HomeOffset, FirstLevel);
        ShowPage();
    }

    public void ToLeft()
    {
        _startLevel = Math.Max(_startLevel - ArrayLength, FirstLevel);
        ShowPage();
    }

    public void ToRight()
    {
        // The sum is made in long because a start near the last page would overflow int. The cap
        // can shorten the step: 451 moves to 475, not 476, so level 475 is on both pages.
        _startLevel = (int)Math.Min((long)_startLevel + ArrayLength, RightCap(_progressStorage.LastLevel));
        ShowPage();
    }

    public void Refresh() => ShowPage();

    /// <summary>The furthest page start a player with newest level <paramref name="lastLevel"/> may see.</summary>
    public static int RightCap(int lastLevel) => lastLevel switch
    {
        < 90 => 475,
        < 900 => 1975,
        < 4000 => 9975,
        _ => LastPageStart,
    };

    private void ShowPage()
    {
        var lastLevel = _progressStorage.LastLevel;
        // Null while there is no current level, and then the comparison below matches no button.
        var playing = _currentGameInfo.Level?.Id;
        for (var i = 0; i < ArrayLength; i++)
        {
            var number = _startLevel + i;
            var state = LevelStates.Of(number, lastLevel);
            _items[i].SetValue(number, _settings.Get(state), number == playing);
            _items[i].SetTime(state == ELevelState.Locked ? 0 : _timeLevelStorage.GetTime(number));
        }
    }

    private void OnItemClick(int number)
    {
        // Judged by the progress at the moment of the click, not by the state the button was last
        // painted with.
        if (number == _currentGameInfo.Level?.Id || number > _progressStorage.LastLevel) return;
        OnLevelClick?.Invoke(number);
    }
}
