using Game.Core.Field.Stream;
using Game.Core.Field.Wave;
using Game.Core.Fx;

namespace Game.Core.Field.Mover.WaterTransfer;

/// <summary>
/// Gives the stream and both waves of a pour back to their pools, once, and silences the pour loop. The
/// context forgets each object as it goes back, so no pour can use or return it again.
/// </summary>
public sealed class WaterTransferLeftovers
{
    private readonly IWaterWavePool _wavePool;
    private readonly IWaterStreamPool _streamPool;
    private readonly ISounds _sounds;

    public WaterTransferLeftovers(IWaterWavePool wavePool, IWaterStreamPool streamPool, ISounds sounds)
    {
        _wavePool = wavePool;
        _streamPool = streamPool;
        _sounds = sounds;
    }

    public void GiveBack(WaterTransferContext context)
    {
        if (context.Stream != null)
        {
            _streamPool.Put(context.Stream);
            context.Stream = null;
        }
        if (context.Wave1 != null)
        {
            context.Wave1.Stop();
            _wavePool.Put(context.Wave1);
            context.Wave1 = null;
        }
        if (context.Wave2 != null)
        {
            context.Wave2.Stop();
            _wavePool.Put(context.Wave2);
            context.Wave2 = null;
        }
        _sounds.StopLoop(EFxGameType.Water);
    }
}
