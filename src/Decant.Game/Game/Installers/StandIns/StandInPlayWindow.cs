using Game.Common.UI;
using Game.Core.Gameplay;

namespace Game.Installers.StandIns;

/// <summary>Stand-in until the play window lands: the window under every other, titled with the level.</summary>
public sealed class StandInPlayWindow : WindowController, IGameStartListener
{
    private readonly StandInPlayWindowView _playView;

    public StandInPlayWindow(StandInPlayWindowView view) : base(view) => _playView = view;

    public override EWindowType Type => EWindowType.Gameplay;

    public void OnGameStart(GameStartSignal signal) => _playView.Title.Text = $"Level {signal.Level.Id + 1}";
}
