using Develop.Console;
using Engine.Mediators;
using Game.Core.Gameplay;
using Game.Core.Installers;
using Game.Core.Levels;
using Platform.Assets;
using Platform.Input;
using Platform.Logging;

namespace Develop.Authoring;

/// <summary>
/// Live editing of the authored levels in a development build. F5 reads the levels asset again from disk
/// and replays the level in play with what the file now says; F6 and F7 step back and on through the
/// authored levels; F8 deals the level in play again from its entry. An asset that cannot be read, or a
/// level in it that could not be dealt, is reported in the log and changes nothing.
/// When the file's editing fields (<c>CurrentLevel</c>, <c>BarrelsTotal</c>, ...) were changed, F5 takes them as
/// an edit: they are written into the entry of <c>CurrentLevel</c>, which is then played.
/// </summary>
public sealed class LevelAuthoring : IInitializable, IUpdatable
{
    public const Key ReloadKey = Key.F5;
    public const Key BackKey = Key.F6;
    public const Key NextKey = Key.F7;
    public const Key ReplayKey = Key.F8;
    public const string FileName = nameof(LevelsInfoDatabaseAssets) + ".json";

    private readonly LevelsInfoDatabaseAssets _assets;
    private readonly AssetLoader _loader;
    private readonly TileConfigs _tileConfigs;
    private readonly ICurrentGameInfo _currentGameInfo;
    private readonly IGameplayStart _gameplayStart;
    private readonly IInput _input;
    private readonly ILog _log;
    private readonly DevelopConsole _console;
    private EditorFields _lastRead;

    public LevelAuthoring(LevelsInfoDatabaseAssets assets, AssetLoader loader, TileConfigs tileConfigs, ICurrentGameInfo currentGameInfo,
        IGameplayStart gameplayStart, IInput input, ILog log, DevelopConsole console)
    {
        _console = console;
        _assets = assets;
        _loader = loader;
        _tileConfigs = tileConfigs;
        _currentGameInfo = currentGameInfo;
        _gameplayStart = gameplayStart;
        _input = input;
        _log = log;
    }

    // The asset was read from the file when the scene was built: that is the file's last known state.
    public void Initialize() => _lastRead = EditorFields.Of(_assets);

    public void Update(float deltaTime)
    {
        if (_currentGameInfo.Level == null) return;
        if (_input.IsKeyPressed(ReloadKey)) ReloadFromDisk();
        if (_input.IsKeyPressed(BackKey)) Back();
        if (_input.IsKeyPressed(NextKey)) Next();
        if (_input.IsKeyPressed(ReplayKey)) Replay();
    }

    /// <summary>Reads the file again; false (with the reason logged) when it is kept as it was.</summary>
    public bool ReloadFromDisk()
    {
        LevelsInfoDatabaseAssets fresh;
        try
        {
            fresh = _loader.Load<LevelsInfoDatabaseAssets>();
        }
        catch (AssetException e)
        {
            Error($"{FileName} not reloaded: {e.Message}");
            return false;
        }
        var fields = EditorFields.Of(fresh);
        var edited = fields != _lastRead;
        if (edited && fresh.CurrentLevel < 0)
        {
            Error($"{FileName} not reloaded: CurrentLevel is {fresh.CurrentLevel}");
            return false;
        }
        if (AuthoredLevelCheck.FirstProblem(fresh.Levels, _tileConfigs.TilesCount) is { } problem)
        {
            Error($"{FileName} not reloaded: {problem}");
            return false;
        }
        if (edited && AuthoredLevelCheck.Problem(fields.AsLevel(), _tileConfigs.TilesCount) is { } edit)
        {
            Error($"{FileName} not reloaded: the edited level {fresh.CurrentLevel}: {edit}");
            return false;
        }

        _lastRead = fields;
        _assets.Levels = fresh.Levels;
        fields.CopyTo(_assets);
        if (edited)
        {
            // As the editor does after any edit of its fields: the fields go into their level, which is played.
            _assets.OnEdit();
            Info($"{FileName} reloaded; level {_assets.CurrentLevel} edited and started");
            return true;
        }
        var playing = _currentGameInfo.Level!.Id;
        if (playing >= _assets.Levels.Count)
        {
            Info($"{FileName} reloaded ({_assets.Levels.Count} levels); level {playing} is generated, not authored, and plays on");
            return true;
        }
        _assets.CurrentLevel = playing;
        _assets.ReloadWithoutSave();
        Info($"{FileName} reloaded; level {playing} started again");
        return true;
    }

    public void Next()
    {
        if (!FollowPlay())
        {
            Info($"Level {_currentGameInfo.Level!.Id} is generated; {FileName} has levels 0 to {_assets.Levels.Count - 1}");
            return;
        }
        if (_assets.CurrentLevel + 1 >= _assets.Levels.Count && !_assets.Copy)
        {
            // Stepping past the list would deal a blank entry: a new level is made with Copy on.
            Info($"Level {_assets.CurrentLevel} is the last authored level; set Copy in {FileName} to author the next one");
            return;
        }
        _assets.Next(1);
        Started();
    }

    public void Back()
    {
        if (FollowPlay())
        {
            _assets.Back(1);
            Started();
            return;
        }
        // From a generated level, back is the last authored one.
        if (_assets.Levels.Count == 0) return;
        _assets.CurrentLevel = _assets.Levels.Count - 1;
        _assets.Load();
        _assets.ReloadWithoutSave();
        Started();
    }

    public void Replay()
    {
        if (FollowPlay())
        {
            _assets.ReloadWithoutSave();
            Started();
        }
        else _gameplayStart.Start(_currentGameInfo.Level!.Id);
    }

    /// <summary>Makes the editor's level the one in play; false when that is a generated one.</summary>
    private bool FollowPlay()
    {
        var playing = _currentGameInfo.Level!.Id;
        if (playing >= _assets.Levels.Count) return false;
        _assets.CurrentLevel = playing;
        // The fields take the entry's values before the editor's steps write them back into it.
        _assets.Load();
        return true;
    }

    private void Started() => Info($"Authored level {_assets.CurrentLevel} of {_assets.Levels.Count} started");

    // The author watches the window, not the terminal: each message also shows under the console.
    private void Info(string message)
    {
        _log.Info(message);
        _console.View.StatusLine.Show(message, error: false);
    }

    private void Error(string message)
    {
        _log.Error(message);
        _console.View.StatusLine.Show(message, error: true);
    }
}
