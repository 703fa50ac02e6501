using System.Collections;
using Engine.CoroutineManager;
using Platform.Randomness;
using Platform.Routines;

namespace Game.Core.Fx.Confetti;

/// <summary>
/// Plays a confetti show: one of the type's scripts, its bursts one after another with their pauses, each
/// with its sound; halfway through the last pause the caller is told the show is over, and at its end the
/// bursts are removed. Shows may overlap. The caller is always told: the level-won window waits for it.
/// </summary>
public sealed class ConfettiFxPlayer : IConfettiFxPlayer
{
    private readonly ICoroutineManager _coroutineManager;
    private readonly IConfettiFxConfigs _configs;
    private readonly IConfettiFxFactory _factory;
    private readonly IFxController _fxController;
    private readonly IRandomSource _random;

    public ConfettiFxPlayer(ICoroutineManager coroutineManager, IConfettiFxConfigs configs, IConfettiFxFactory factory,
        IFxController fxController, IRandomSource random)
    {
        _coroutineManager = coroutineManager;
        _configs = configs;
        _factory = factory;
        _fxController = fxController;
        _random = random;
    }

    public void Play(EConfettiFxScriptType scriptType, Action onFinish)
    {
        ScriptItem[] scripts;
        try
        {
            scripts = _configs.GetRandom(scriptType);
        }
        catch
        {
            // A show missing from the configuration is still a configuration error, reported as one, but the
            // game goes on past it.
            onFinish();
            throw;
        }
        // Nothing to play: the show is over at once.
        if (scripts.Length == 0)
        {
            onFinish();
            return;
        }
        _coroutineManager.StartCoroutine(Show(scripts, onFinish));
    }

    private IEnumerator Show(ScriptItem[] scripts, Action onFinish)
    {
        var last = scripts[^1];
        var bursts = new List<ConfettiFxView>(scripts.Length);
        for (var i = 0; i < scripts.Length; i++)
        {
            var item = scripts[i];
            var burst = _factory.Create(item.Index);
            burst.ChangePosition(_random.InsideUnitCircle() * item.Radius);
            bursts.Add(burst);
            _fxController.Play(EFxGameType.Confetti);
            if (i < scripts.Length - 1)
                yield return new WaitForSeconds(item.Pause);
        }
        yield return new WaitForSeconds(last.Pause * 0.5f);
        onFinish();
        yield return new WaitForSeconds(last.Pause * 0.5f);
        foreach (var burst in bursts)
            _factory.Release(burst);
    }
}
