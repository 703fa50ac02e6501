using Platform.Logging;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;

namespace Game.Common.Modes;

/// <summary>
/// Switches between the modes in the running game. The old scene is closed only once the curtain covers the
/// window, from the curtain's own frame hook (it runs before any scene's), so no click handler or listener
/// fan-out of that scene is still under way; its storages save as it closes, and the new scene loads them again
/// with its mode's progress. Every scene of a mode that opens is remembered as the last mode.
/// </summary>
public sealed class ModeSwitchController : IModeSwitchController, IDisposable
{
    private readonly SceneManager _scenes;
    private readonly World _world;
    private readonly ILastModeStorage _lastMode;
    private readonly FontLibrary _fonts;
    private readonly ILog _log;
    private readonly ModeCurtainView _curtain;
    private readonly Action<Scene, LoadSceneMode> _onSceneLoaded;
    private EGameMode? _pending;

    public ModeSwitchController(SceneManager scenes, World world, SpriteLibrary sprites, FontLibrary fonts, ILastModeStorage lastMode, ILog log)
    {
        _scenes = scenes;
        _world = world;
        _lastMode = lastMode;
        _fonts = fonts;
        _log = log;
        // A project service, made eagerly before the first scene: there is no initialisation step at this level.
        _curtain = ModeCurtainView.Create(world.ProjectRoot, sprites.White);
        _onSceneLoaded = OnSceneLoaded;
        _scenes.SceneLoaded += _onSceneLoaded;
    }

    public EGameMode? Current => GameModeScenes.ModeOf(_scenes.ActiveScene.IsValid ? _scenes.ActiveScene.Name : null);

    public bool IsSwitching => _pending != null || _curtain.IsUp;

    /// <summary>The curtain, for tests that look at the change frame by frame.</summary>
    public ModeCurtainView Curtain => _curtain;

    public bool Switch(EGameMode mode, string? title = null)
    {
        if (IsSwitching || Current == mode) return false;
        _pending = mode;
        _log.Info($"Switching to the {mode} mode.");
        if (title != null) _fonts.AddText(title);
        _curtain.Cover(_world.Camera.BackgroundColor, ModePictures.Of(mode), title ?? "", OnCovered);
        return true;
    }

    public void Dispose() => _scenes.SceneLoaded -= _onSceneLoaded;

    private void OnCovered()
    {
        var mode = _pending!.Value;
        try
        {
            // Recorded before the old scene closes, so that the save it makes on its way out holds it.
            _lastMode.Write(mode);
            _scenes.Load(GameModeScenes.SceneName(mode));
        }
        finally
        {
            // Whatever happened to the new scene, the curtain goes on to reveal the window.
            _pending = null;
        }
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (GameModeScenes.ModeOf(scene.Name) is { } played) _lastMode.Write(played);
    }
}
