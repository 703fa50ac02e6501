using Game.Common.UI;
using Game.Core.Gameplay;

namespace Game.Installers.StandIns;

/// <summary>
/// Stand-in until the level-won window lands: says the level is won and what it paid; a tap closes it
/// and starts the next level, so that levels can be played one after another.
/// </summary>
public sealed class StandInGameOverWindow : WindowController, IGameOverListener
{
    private readonly StandInGameOverWindowView _gameOverView;
    private readonly IGameplayStart _gameplayStart;

    public StandInGameOverWindow(StandInGameOverWindowView view, IGameplayStart gameplayStart) : base(view)
    {
        _gameOverView = view;
        _gameplayStart = gameplayStart;
    }

    public override EWindowType Type => EWindowType.GameOver;

    public void OnGameOver(GameOverSignal signal)
    {
        _gameOverView.Won.Text = $"Level {signal.Level.Id + 1} complete";
        _gameOverView.Coins.Text = signal.LevelWin > 0 ? $"+{signal.LevelWin} coins" : "";
    }

    protected override void OnListen() => _gameOverView.Continue.Clicked += OnContinue;

    protected override void OnUnlisten() => _gameOverView.Continue.Clicked -= OnContinue;

    private void OnContinue()
    {
        if (_windowListen == null) return;
        _windowListen.Back(this);
        _gameplayStart.Start();
    }
}
