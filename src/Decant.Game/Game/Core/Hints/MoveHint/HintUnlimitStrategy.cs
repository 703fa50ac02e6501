using Game.Core.Boosters;

namespace Game.Core.Hints.MoveHint;

/// <summary>The hint while ads are off: as many as the player likes.</summary>
public sealed class HintUnlimitStrategy : BoosterStrategy, IHintStrategy
{
    private readonly IMoveHint _hint;

    public HintUnlimitStrategy(IMoveHint hint) => _hint = hint;

    public bool IsAvailable => true;
    public bool IsCanUseAds => false;
    public bool IsEnableAds => false;

    public void Apply() => _hint.Show();
}
