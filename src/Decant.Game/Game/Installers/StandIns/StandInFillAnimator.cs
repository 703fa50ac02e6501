using Game.Core.Field.Table;

namespace Game.Installers.StandIns;

/// <summary>Until the fill animation comes, a dealt table shows at once, as it does with animations switched off.</summary>
public sealed class StandInFillAnimator : ITableFillAnimator
{
    public bool IsPlaying => false;

    public void Play()
    {
    }

    public void Stop()
    {
    }
}
