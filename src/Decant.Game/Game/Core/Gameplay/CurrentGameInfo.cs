using Game.Common.Data.Storages;
using Game.Core.Levels;

namespace Game.Core.Gameplay;

/// <summary>The running level; following every start keeps <c>CurrentLevel</c> in step with what is on the table.</summary>
public sealed class CurrentGameInfo : ICurrentGameInfo, IGameStartListener
{
    private readonly IProgressStorage _progressStorage;

    public CurrentGameInfo(IProgressStorage progressStorage) => _progressStorage = progressStorage;

    public Level? Level { get; private set; }

    public void OnGameStart(GameStartSignal signal)
    {
        Level = signal.Level;
        _progressStorage.CurrentLevel = signal.Level.Id;
    }
}
