using System.Numerics;
using Engine.Mediators;
using Game.Common.Animations;
using Game.Common.UI;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Solver;
using Game.Core.UI.Message;
using Game.Menu.Skins;
using Game.Common.RateApp;
using Microsoft.Extensions.DependencyInjection;
using Platform.Ads.Simulation;
using Platform.Hosting;
using Platform.Nodes;
using Platform.Ui;

namespace Develop.Autoplay;

/// <summary>
/// Plays the game as a player would, by taps on the screen through the same input path a click takes:
/// on the table the next move of a winning line from the solver (source, then target), and on every
/// window that comes up the button that goes on (next, no thanks, later, OK), the close button of a
/// full-screen ad once it may be closed. A table that can no longer be won is restarted. It waits for
/// every flight, pour and fill to end before the next tap, so each tap meets a table at rest.
/// </summary>
public sealed class AutoPlayer : IUpdatable, IGameOverListener
{
    // A frame between taps, so what a tap opened or started is in place before the next one.
    private const int FramesBetweenTaps = 1;

    // Ten minutes of game time without a win: something keeps the play from going on.
    private const int StuckFrames = 60 * 600;

    private readonly IServiceProvider _services;
    private readonly GameHost _host;
    private readonly ScriptedTapsBackend _taps;
    private readonly AdOverlay _overlay;
    private readonly IAutoplayReport _report;
    private Scene? _scene;
    private int _wait;
    private ITube? _target;
    private int _level = -1;
    private int _moves;
    private int _restarts;
    private int _framesSinceWin;
    private bool _completed;
    private bool _begun;

    public AutoPlayer(IServiceProvider services, GameHost host, ScriptedTapsBackend taps, AdOverlay overlay, IAutoplayReport report)
    {
        _services = services;
        _host = host;
        _taps = taps;
        _overlay = overlay;
        _report = report;
    }

    public void Update(float deltaTime)
    {
        if (_completed) return;
        if (++_framesSinceWin > StuckFrames)
        {
            _completed = true;
            _report.Stuck(_level);
            return;
        }
        if (_taps.PendingSteps > 0) return;
        if (_wait > 0)
        {
            _wait--;
            return;
        }
        var scene = _scene ??= new Scene(_services);
        if (_overlay.IsShowingFullScreen)
        {
            if (_overlay.CanClose && _overlay.CloseNode is { } close) Tap(close);
            return;
        }
        switch (scene.Windows.Peek()?.Type)
        {
            case EWindowType.Gameplay or EWindowType.Tutorial:
                Play(scene);
                break;
            case EWindowType.GameOver:
                TapFirst(scene.GameOver.Next, scene.GameOver.No);
                break;
            case EWindowType.GetPrize:
                TapFirst(scene.Prize.Get, scene.Prize.Apply);
                break;
            case EWindowType.RateApp:
                TapFirst(scene.RateApp.Cancel, scene.RateApp.Ok);
                break;
            case EWindowType.SkinPreview:
                TapFirst(scene.SkinPreview.Ok);
                break;
            case EWindowType.Message:
                TapFirst(scene.Message.SecondButton, scene.Message.FirstButton);
                break;
        }
    }

    private void Play(Scene scene)
    {
        if (scene.Info.Level is not { } level) return;
        // Done once the next level is on the table, so the progress has moved on past the last level won.
        if (_report.IsDone && level.Id != _level)
        {
            _completed = true;
            _report.Complete();
            return;
        }
        if (level.Id != _level)
        {
            _level = level.Id;
            _moves = 0;
            _restarts = 0;
            _target = null;
        }
        if (!IsAtRest(scene)) return;
        if (!_begun)
        {
            _begun = true;
            _report.Begin();
        }

        if (_target != null)
        {
            var target = _target;
            _target = null;
            // With auto move on, the tap on the source has made a move of its own already.
            if (scene.Selector.SelectTube == null) return;
            Tap(target.Rect);
            _moves++;
            return;
        }

        // A solver of its own each time: its buffers, grown for the hardest table so far, would otherwise
        // stay on the heap the summary reports as the game's.
        var result = new TubeSolver().Solve(SolverTables.Read(scene.Table), level.BarrelSize);
        if (result.Verdict != ESolveVerdict.Solved)
        {
            _restarts++;
            Tap(scene.Play.Restart.Node);
            return;
        }
        if (result.Moves.Count == 0) return;
        var (from, to) = result.Moves[0];
        var source = scene.Table.Container[from];
        if (!source.GetEnable()) return;
        // A tube still lifted from an earlier tap is lowered by tapping it again.
        if (scene.Selector.SelectTube is { } lifted && !ReferenceEquals(lifted, source))
        {
            Tap(lifted.Rect);
            return;
        }
        Tap(source.Rect);
        _target = scene.Table.Container[to];
    }

    private static bool IsAtRest(Scene scene)
    {
        if (scene.Fill is TableFillBallsAnimator { IsFilling: true }) return false;
        if (scene.Flights is MoveAnimator { Count: > 0 }) return false;
        if (scene.Pours is { } pours)
        {
            var tubes = scene.Table.Container;
            for (var i = 0; i < tubes.Count; i++)
                if (pours.Contain(tubes[i])) return false;
        }
        return true;
    }

    // Told by the game-over signal: the level-won window stays on the stack while it fades out over the next level.
    public void OnGameOver(GameOverSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (_completed) return;
        _framesSinceWin = 0;
        _report.LevelWon(signal.Level.Id, _moves, _restarts);
    }

    private void TapFirst(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            if (!button.Node.ActiveInHierarchy || !button.Interactable) continue;
            Tap(button.Node);
            return;
        }
    }

    private void Tap(Node node)
    {
        if (node.Rect is not { } rect) return;
        CanvasLayout.Apply(_host.World, _host.ScreenSize);
        var centre = rect.LocalMin + rect.Size / 2;
        _taps.Tap(_host.WorldToWindow(node.TransformPoint(new Vector3(centre, 0))));
        _wait = FramesBetweenTaps;
    }

    /// <summary>The scene's parts the player looks at, found once the scene has started.</summary>
    private sealed class Scene
    {
        public Scene(IServiceProvider services)
        {
            Windows = services.GetRequiredService<IWindowsStack>();
            Table = services.GetRequiredService<ITable>();
            Info = services.GetRequiredService<ICurrentGameInfo>();
            Selector = services.GetRequiredService<ITubeSelector>();
            Fill = services.GetRequiredService<ITableFillAnimator>();
            Flights = services.GetRequiredService<IMoveAnimator>();
            Pours = services.GetService<IWaterTransferAnimator>();
            Play = services.GetRequiredService<GameplayWindowView>();
            GameOver = services.GetRequiredService<GameOverWindowView>();
            Prize = services.GetRequiredService<GetPrizeWindowView>();
            RateApp = services.GetRequiredService<RateAppWindowView>();
            SkinPreview = services.GetRequiredService<SkinPreviewWindowView>();
            Message = services.GetRequiredService<MessageWindowView>();
        }

        public IWindowsStack Windows { get; }
        public ITable Table { get; }
        public ICurrentGameInfo Info { get; }
        public ITubeSelector Selector { get; }
        public ITableFillAnimator Fill { get; }
        public IMoveAnimator Flights { get; }
        public IWaterTransferAnimator? Pours { get; }
        public GameplayWindowView Play { get; }
        public GameOverWindowView GameOver { get; }
        public GetPrizeWindowView Prize { get; }
        public RateAppWindowView RateApp { get; }
        public SkinPreviewWindowView SkinPreview { get; }
        public MessageWindowView Message { get; }
    }
}
